/*
 * Tests the scripted person in two ways. Whole matches run through ScriptedMatch check how it
 * behaves: it uses keys and taps, takes time between them, finds a bed and closes popups. Smaller
 * tests build Eyes and Legs directly and check what they may know. Eyes reads the screen, and Legs
 * plans a way from the walls that Eyes has seen, so things off screen or covered must stay unknown
 * to both.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

/// <summary>The scripted person, who knows only what the screen shows.</summary>
public sealed class PersonTests
{
    [Theory]
    [InlineData(GameModes.MultiPlayer)]
    [InlineData(GameModes.HunterPlayer)]
    public void APersonPlaysToTheResultByTapsAndKeysAlone(GameModes mode)
    {
        var host = new ScriptedHost();
        var plan = new MatchPlan(mode) { Style = PlayStyle.Person, Options = host.Hosting(new() { Seed = 3 }) };
        using var game = ScriptedMatch.Enter(plan);
        var steers = new List<Vector2>();
        // The hook receives the axes of the steering, so the list shows afterwards whether a value
        // between the key positions was ever used.
        game.Steering = steers.Add;
        var report = ScriptedMatch.Play(game, plan);

        // A key is either held or not: a stick's half pull would give a speed that no key can.
        Assert.Contains(steers, axes => axes != Vector2.Zero);
        Assert.All(steers, axes => Assert.True(IsKey(axes.X) && IsKey(axes.Y), $"It steered {axes}."));
        Assert.NotEqual(MatchResult.Timeout, report.Result);
        // The player of the hunter mode has no bed to reach, so the condition is waived there.
        Assert.True(report.WasInBedBeforeHunt || mode == GameModes.HunterPlayer, report.Standing);
        Assert.Equal(0, report.Errors);
        // The host would have noted any video that was asked for; an empty list means that the
        // person played on without one.
        Assert.Empty(host.Videos);
    }

    [Theory]
    [InlineData(GameModes.MultiPlayer)]
    [InlineData(GameModes.WarriorsMode)]
    public void APersonTakesItsTimeOverEveryPressAndStepPopupsIncluded(GameModes mode)
    {
        var plan = new MatchPlan(mode) { Style = PlayStyle.Person, Speed = 2, Options = new() { Seed = 5 } };
        using var game = ScriptedMatch.Enter(plan);
        // Times are taken in real seconds, because the match is to run at double speed and the
        // person's pace must not quicken with it.
        var (began, presses) = (Time.RealSeconds, new List<(double At, bool InPopup)>());
        game.Pressing = () => presses.Add((Time.RealSeconds, GUIManager.Instance.IsPause));
        // Stays null until the first steer that is not zero. A comparison with null is false, so
        // in a mode where a walk is expected, never stepping fails the check below.
        double? firstStep = null;
        game.Steering = axes => firstStep ??= axes == Vector2.Zero ? null : Time.RealSeconds;
        ScriptedMatch.Play(game, plan);

        Assert.Contains(presses, press => press.InPopup);
        Assert.True(presses[0].At - began >= 1, $"The first press came {presses[0].At - began:0.00} s in.");
        // A warrior starts in its room and need not walk at all.
        if (mode != GameModes.WarriorsMode)
            Assert.True(firstStep - began >= 1, $"The first step came {firstStep - began:0.00} s in.");
        // Each press is paired with the next: presses at 1.2, 1.9 and 2.4 s give gaps of 0.7 and
        // 0.5, and the smallest has to reach 0.4.
        var gaps = presses.Zip(presses.Skip(1), (a, b) => b.At - a.At).ToList();
        Assert.True(gaps.Min() >= 0.4, $"Two presses came {gaps.Min():0.00} s apart.");
    }

    private static bool IsKey(float axis) => axis is -1 or 0 or 1;

    /// <summary>
    /// On this level and seed an owner lies down first in the room that the person makes for, whose bed lies out of
    /// sight beyond its door: the shut door is all the person sees, and it has to be enough to go for another bed.
    /// </summary>
    [Fact]
    public void ADoorShutAcrossTheRoomItMakesForSendsItToAnother()
    {
        var plan = new MatchPlan(GameModes.MultiPlayer) { Style = PlayStyle.Person, Level = 9020, Options = new() { Seed = 52193 } };
        using var game = ScriptedMatch.Enter(plan);
        // Play stops once the wait is over, since by then it is settled whether the person got to
        // a bed in time.
        var report = ScriptedMatch.Play(game, plan, until: () => GameManager.Instance.GameCondition != GameConditions.Wait);
        Assert.True(report.WasInBedBeforeHunt, $"At the hunt it stood at {GameManager.Instance.Player.Position}.");
    }

    [Fact]
    public void ItsEyesSeeOnlyWhatIsOnScreen()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer);
        var eyes = new Eyes(game);
        // The bed farthest from the player is the one most surely outside the view at the start.
        var far = GameManager.Instance.Rooms.Select(room => room.Get<Room>()).MaxBy(room => Vector2.Distance(room.Bed.Position, eyes.Me))!;
        // The bed, its room and its cell are asked for separately, as knowledge could leak through
        // any of the three.
        Assert.Null(eyes.Bed(far));
        Assert.DoesNotContain(far, eyes.Rooms);
        Assert.DoesNotContain(eyes.Cells(), seen => seen.Cell == eyes.Grid.WorldToCell(far.Bed.Position));

        // Nothing but the view changes here, so what the same eyes now report comes from the
        // screen alone.
        game.LookAt(far.BedGround);
        Assert.Equal(far.Bed.Position, eyes.Bed(far));
        Assert.Contains(eyes.Cells(), seen => seen.Cell == eyes.Grid.WorldToCell(far.Bed.Position));
    }

    /// <summary>Unseen walls are taken for open ground; once the whole board has been on screen, the way is the board's own.</summary>
    [Fact]
    public void ItPlansItsWayOverTheWallsItHasSeenAndNoOthers()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer);
        var eyes = new Eyes(game);
        var legs = new Legs(game, eyes);
        // Inactive objects are included because the hunters are not active yet during the wait.
        // The hunter's own tilemap gives the true walls to measure against.
        var walls = GameManager.Instance.Map.FirstInChildren<HunterController>(includeInactive: true)!.tilemap;

        // The bed that the walls put farthest out of its straight way.
        var (bed, real) = GameManager.Instance.Rooms.Select(room => room.Get<Room>().Bed.Position)
            .Select(at => (At: at, Walk: Legs.WayLength(walls, eyes.Me, at)!.Value))
            .MaxBy(each => each.Walk - Vector2.Distance(each.At, eyes.Me));

        legs.Look();
        // After one look, unseen walls count as open, so the planned way must be shorter than the
        // real one by more than a cell.
        Assert.True(legs.Distance(eyes.Me, bed) < real - walls.Grid.CellSize, "It knew the way before it had seen it.");

        var camera = Camera.Main!.Owner;
        // Sweeps the camera over the whole wall map and a margin of 4 cells, in steps of 2, and
        // looks at every stop so that no wall stays unseen.
        for (var x = walls.Origin.X - 4; x < walls.Origin.X + walls.Size.X + 4; x += 2)
        {
            for (var y = walls.Origin.Y - 4; y < walls.Origin.Y + walls.Size.Y + 4; y += 2)
            {
                camera.Position = walls.Grid.CellCenter(new Cell(x, y));
                legs.Look();
            }
        }

        // The known walls are now the real ones, so both searches have to find a way of the same
        // length.
        Assert.Equal(real, legs.Distance(eyes.Me, bed)!.Value, 0.01f);
    }

    [Fact]
    public void ABubbleThatTakesNoTapHidesTheBoardUnderIt()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer);
        var eyes = new Eyes(game);
        var talk = Scene.First<GameUI>()!.RepairNpcTalk;
        talk.SetActive(true);
        game.Settle();
        // Both points are fixed while the bubble is up, so the same spot of the board can be
        // tested again after it is hidden.
        var point = GameDriver.ScreenPoint(talk.Child("Bubble"));
        var under = Camera.Main!.ScreenToWorld(point);
        // The hit test finds nothing to tap at the bubble, so it cannot tell that the board is
        // covered; the eyes have to notice the bubble itself.
        Assert.Null(HitTest.Interface(point));
        Assert.False(eyes.Sees(under));

        talk.SetActive(false);
        game.Frame();
        Assert.True(eyes.Sees(under));
    }

    [Fact]
    public void TheHeadsUpNumbersCannotBeReadUnderAPopup()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer);
        var eyes = new Eyes(game);
        Assert.NotNull(eyes.Gold);
        Assert.NotNull(eyes.Countdown);

        var popup = GUIManager.Instance.ShowPauseUI();
        game.Settle();
        // The numbers still exist in the match, but under the popup the eyes must give null
        // instead of an old or hidden value.
        Assert.Null(eyes.Gold);
        Assert.Null(eyes.Countdown);

        popup.Hide();
        game.Settle();
        Assert.NotNull(eyes.Gold);
    }

    [Fact]
    public void APopupWhoseOnlyFreeWayBackIsItsCloseButtonGetsClosed()
    {
        var plan = new MatchPlan(GameModes.WarriorsMode) { Style = PlayStyle.Person, Options = new() { Seed = 2 } };
        using var game = ScriptedMatch.Enter(plan);
        var began = Time.RealSeconds;
        // Gets past the popups of the start. The 3 s are needed as well, since a moment without a
        // pause may come before the first popup opens.
        ScriptedMatch.Play(game, plan, until: () => !GUIManager.Instance.IsPause && Time.RealSeconds - began > 3);
        // Noted before the popup opens; equal gems at the end show that the person closed it
        // without buying.
        var gems = DataManager.Instance.Coin;
        var popup = GUIManager.Instance.ShowWarriorsSkillPopup(0);

        // The limit of 20 s counts from the start of the match, not from the opening of this
        // popup.
        ScriptedMatch.Play(game, plan, until: () => !popup.IsRunning || Time.RealSeconds - began > 20);
        Assert.False(popup.IsRunning);
        Assert.Equal(gems, DataManager.Instance.Coin);
    }

    /// <summary>The match runs at another speed than the button shows: only what the button shows tells the person.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItPressesTheSpeedButtonWhileItShowsLessThanTheSpeedWanted(bool runsFasterThanShown)
    {
        var plan = new MatchPlan(GameModes.MultiPlayer) { Style = PlayStyle.Person, Speed = 2, Options = new() { Seed = 4 } };
        using var game = ScriptedMatch.Enter(plan);
        // Drives the match and the button apart. In one case the match runs at 2 while the button
        // still shows less, so a press is due. In the other the button has been tapped to x2 and
        // the match is then slowed, so a press would be wrong. Both must end with x2 on the
        // button.
        if (runsFasterThanShown)
        {
            GameManager.Instance.ChooseSpeed(2);
        }
        else
        {
            game.Tap("TimeSpeedButton");
            GameManager.Instance.ChooseSpeed(1);
        }

        var began = Time.RealSeconds;
        ScriptedMatch.Play(game, plan, until: () => Time.RealSeconds - began > 6);
        // The button has one child for each face, and Single fails unless exactly one of them is
        // active.
        var face = game.Find("TimeSpeedButton").Children.Single(each => each.IsActive);
        Assert.Equal("x2", face.Get<Label>("Text").Text);
    }

    [Fact]
    public void RowsOfTheMenuBeyondItsViewportAreNotRead()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer);
        var room = game.SkipToBed();
        game.OpenSlot(room.FloorGrounds[0]);
        game.Tap(GUIManager.Instance.BuildingList!.Tags.Children[1]);
        game.Settle();
        var eyes = new Eyes(game);

        var rows = game.MenuRows().Where(row => row.Owner.IsActiveInScene).ToList();
        // The clip mask above the rows gives the part of the list that can be seen.
        var viewport = rows[0].Owner.FirstInParents<ClipMask>()!.Owner.Rect.CanvasBounds;
        var (inside, beyond) = (new List<string>(), new List<string>());
        // A row counts as inside when the centre of its text lies in the viewport.
        foreach (var row in rows)
            (viewport.Contains(row.Detail.Owner.Rect.CanvasBounds.Center) ? inside : beyond).Add(row.Detail.Text);
        Assert.NotEmpty(beyond);
        // Two rows can carry the same text, so one that also stands inside the viewport is not
        // held against the eyes.
        Assert.Empty(eyes.Texts.Intersect(beyond.Except(inside)));
        // The first set is the larger one here: everything inside the viewport must be among the
        // texts read.
        Assert.Subset(eyes.Texts.ToHashSet(), inside.ToHashSet());
    }
}
