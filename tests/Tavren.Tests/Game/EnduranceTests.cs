/*
 * Checks both that the monkey gets through the game without faults and that it notices faults when
 * there are some. Most tests bring a match into a chosen state, often broken on purpose, hand it
 * to MonkeyRun.Loose for a fixed time, and search the report for the expected message. The
 * messages are matched by parts of their text, so rewording one means changing the test too. The
 * last test plays whole rounds through Marathon and compares the readings for leftovers.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

/// <summary>Short runs of what the playtest tool's "monkey" and "leaks" commands do at length.</summary>
public sealed class EnduranceTests
{
    [Fact]
    public void AMonkeyGetsToTheEndOfMatchesAndBreaksNothing()
    {
        var report = MonkeyRun.Play(seed: 1, minutes: 40);

        Assert.True(report.IsClean, string.Join(Environment.NewLine, report.Faults));
        // A clean report alone would also come from a monkey that got nowhere, so the run must
        // have reached a bed, the end of a match and a refused write.
        Assert.Contains("in bed", report.Reached.Counts);
        Assert.Contains(nameof(GameOverPopup), report.Reached.Counts);
        Assert.Contains("write refused by a spoiled disk", report.Reached.Counts);
    }

    /// <summary>The monkey's own taps may throw its players off, but a way that is not there is the game's fault.</summary>
    [Fact]
    public void AMonkeyWalledInCallsItAFault()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        // Includes inactive objects, so the search works before any hunter is out. Only its
        // reference to the wall map is needed.
        var walls = Scene.Root.FirstInChildren<HunterController>(includeInactive: true)!.tilemap;
        var here = walls.Grid.WorldToCell(GameManager.Instance.Player.Position);
        var cells = Enumerable.Range(0, walls.Size.X).SelectMany(x => Enumerable.Range(0, walls.Size.Y).Select(y => new Cell(x, y)));
        // Borrows the first tile found on the map. The cells count from 0, so Origin is added to
        // reach the map's own coordinates.
        var brick = cells.Select(cell => walls[walls.Origin + cell]).First(tile => tile is not null);
        // Filling all eight neighbours leaves the player no way out, not even diagonally.
        foreach (var step in Tavren.Game.Toolbox.Utils.EightDirections)
            walls[here + step] = brick;

        var report = MonkeyRun.Loose(game, seed: 1, seconds: 30);

        Assert.Contains(report.Errors, error => error.StartsWith("There is no way", StringComparison.Ordinal));
    }

    /// <summary>A player whose tap lands on something the monkey left open says so, though it never gives up.</summary>
    [Fact]
    public void AMonkeyCountsThePlayersTapsThatItsMeddlingCovered()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);

        var report = MonkeyRun.Loose(game, seed: 7, seconds: 60);

        Assert.True(report.IsClean, string.Join(Environment.NewLine, report.Faults));
        // Covered taps are counted in Thrown and not among the faults, so the report is clean and
        // still mentions them.
        Assert.Contains(report.Thrown.Counts, each => each.Key.Contains(" under ", StringComparison.Ordinal));
    }

    [Fact]
    public void AMonkeyCallsAHunterShutInBehindAWholeDoorAFault()
    {
        using var game = BoardPlay.Asleep();
        var room = BoardPlay.RoomAt(0);
        // Takes the slot farthest from the door, which puts the hunter well inside the room while
        // the door is still whole.
        game.Dummy(room.FloorGrounds.MaxBy(slot => slot.Owner.DistanceTo(room.Door!))!.Owner.Position);

        var report = MonkeyRun.Loose(game, seed: 1, seconds: 10);

        Assert.Contains(report.Errors, error => error.Contains("is shut in StageOMap/Map/Rooms/Room0 ", StringComparison.Ordinal));
    }

    /// <summary>Only blows and stuns excuse a Grulke's standing still, and where it came in is no excuse.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMonkeyCallsAGrulkeStuckInTheHuntAFaultButNotOneThatBeatsOnADoor(bool isStuck)
    {
        using var game = BoardPlay.Asleep();
        var match = GameManager.Instance;
        // The door must outlast the run, so that a hunter which is not stuck has something to beat
        // on throughout.
        BoardPlay.RoomAt(0).DoorGround!.Health.SetHealth(1_000_000);
        // Waits until the hunt is on and the list holds at least one hunter, since the next step
        // takes the first.
        game.Until(() => match is { GameCondition: GameConditions.Hunt, HunterControllers: [_, ..] }, 60);
        if (isStuck)
        {
            // Moves the hunter to a cell from HunterCells and disables it, so it stays there for
            // the whole run.
            var hunter = match.HunterControllers[0];
            hunter.Owner.Position = hunter.HunterCells.Children[0].Position;
            hunter.Enabled = false;
        }

        var report = MonkeyRun.Loose(game, seed: 1, seconds: 60);

        // Checked both ways: the message must come for the stuck hunter and must not come for the
        // one at the door.
        Assert.Equal(isStuck, report.Errors.Exists(error => error.Contains(" stands idle at ", StringComparison.Ordinal)));
    }

    /// <summary>Nothing in the game strikes an empty slot any more; should anything, the monkey says so.</summary>
    [Fact]
    public void AMonkeyCallsABlowOnASlotWithNothingOnItAFault()
    {
        using var game = BoardPlay.Asleep();
        var slot = BoardPlay.RoomAt(0).FloorGrounds.First(each => each.ID == 0);
        var strikeAt = Time.RealSeconds + 5;
        // Loose plays the frames itself, so the blow has to come from the frame event, 5 seconds
        // into a run of 10.
        game.Framed += () =>
        {
            if (Time.RealSeconds < strikeAt)
                return;
            // Set before the blow, so that it falls only once.
            strikeAt = double.MaxValue;
            slot.Health.Hurt(1);
        };

        var report = MonkeyRun.Loose(game, seed: 1, seconds: 10);

        Assert.Contains(report.Errors, error => error.Contains($"{slot.Owner.Path} is struck with nothing on it", StringComparison.Ordinal));
    }

    [Fact]
    public void AMonkeyCallsAFileThatCouldNotBeSavedForNoReasonAFault()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        // A directory now holds the name of the temporary file, so the game cannot create that
        // file and the save fails.
        Directory.CreateDirectory(Path.Combine(game.DataDirectory, Preferences.FileName + ".tmp"));
        Directory.CreateDirectory(Path.Combine(game.DataDirectory, SaveFile.Path + ".tmp"));

        var report = MonkeyRun.Loose(game, seed: 1, seconds: 30);

        Assert.Contains(report.Errors, error => error.Contains("could not be saved", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMonkeyCallsARefusedWriteThatThePlayerIsNeverToldOfAFault(bool isTold)
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        // Without the Notice object the refused write cannot be shown to the player, and that
        // silence is the fault looked for. With it in place the same refusal must not raise this
        // message.
        if (!isTold)
            Scene.Root.Child("Notice").Destroy();
        Directory.CreateDirectory(Path.Combine(game.DataDirectory, Preferences.FileName + ".tmp"));

        var report = MonkeyRun.Loose(game, seed: 1, seconds: 30);

        Assert.Equal(!isTold, report.Errors.Exists(error => error.Contains("the player was never told", StringComparison.Ordinal)));
    }

    [Fact]
    public void AMatchOfAnyModeLeavesNothingBehind()
    {
        var readings = Marathon.Play(Marathon.Round, new RunOptions { Fps = 20 }, PlayStyle.Idle);

        // The last map lingers in the singleton slots until the next one takes its place.
        Assert.All(readings, reading => Assert.InRange(reading.OldScenes, 0, 1));
        // Every reading must have the same number of listeners. A single one left behind per round
        // would give differing counts.
        Assert.Single(readings.DistinctBy(reading => reading.Listeners));
    }
}
