/*
 * Follows defenders' matches to their end: the slow motion when the last main hunter falls, the
 * waves of imps, and the win by outlasting the clock. FellTheLastHunter and StartUnbreakable bring
 * a match to the needed state, and SeeTheMenuAtNormalSpeed checks that no slow motion follows the
 * player out. Time.Scale is shared by match and menu, which is why the tests read it after each
 * way of leaving.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

public sealed class SurvivalTests
{
    private static GameManager Match => GameManager.Instance;
    /// <summary>
    /// Length of the fall in scaled time: 0.4 s of waiting at speed 3, but 6 s at a slow motion
    /// scale of 0.2.
    /// </summary>
    private const float CloseUpSeconds = 1.2f;

    private static List<HunterController> Imps => Match.HunterControllers.FindAll(hunter => hunter.IsSmallHunter);

    [Theory]
    [InlineData(9012, true)]
    [InlineData(9007, false)]
    public void TheLastMainHunterFallsInSlowMotionAndThatWins(int level, bool isMilestone)
    {
        var host = new ScriptedHost();
        using var game = GameDriver.InMatch(GameModes.MultiPlayer, options: host.Hosting(new() { Fps = 30 }), level: level);
        game.TakeFreeBed();
        game.Until(() => Match.GameCondition == GameConditions.Hunt, 31);
        game.Advance(2);
        var (first, last) = (Match.HunterControllers[0], Match.HunterControllers[1]);
        // The level's skin list names the main hunters in the order in which they stand in the
        // match.
        Assert.Equal(NumberList.Parse(DataManager.Instance.CurrentLevel.skin), new[] { first.SkinId, last.SkinId });

        first.Health.DoDead();
        game.Advance(1);
        // One main hunter is still alive, so the first fall must leave the speed alone.
        Assert.Equal(1, Time.Scale);
        game.Until(() => first.IsDead);
        last.Health.DoDead();
        game.Advance(2);
        Assert.Equal(0.2f, Time.Scale);
        Assert.True(Camera.Main!.Owner.DistanceTo(last.Owner) < 0.1f);

        game.Until(() => game.IsShown("Win"));
        Assert.Equal(1, Time.Scale);
        Assert.Contains(("mModeWinBB", level.ToText()), host.Events);
        // Both levels report the win, but just the milestone level 9012 sends the extra event.
        Assert.Equal(isMilestone, host.Events.Contains(("Level12", "")));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void ALossCutsTheSlowMotionShortAndAReviveGoesOnAtTheChosenSpeed(int speedPresses, float speed)
    {
        // Two presses of the speed button lead from 1 through 2 to 3, the speed that has to come
        // back after the loss.
        using var game = FellTheLastHunter(speedPresses);

        game.Smash(Match.PlayerController!.Bed);
        Assert.True(game.IsShown("RebornUI/RebornBtn"));
        // The loss comes in the middle of the fall and has to end the slow motion at once, before
        // any choice in the popup.
        Assert.Equal(speed, Time.Scale);

        game.Tap("RebornUI/RebornBtn");
        game.Settle();
        Assert.Equal(speed, Time.Scale);
        // The rest of the fall goes by at the chosen speed, and brings the win.
        game.Until(() => game.IsShown("Win"), (CloseUpSeconds / speed) + 0.5f);
    }

    [Theory]
    [InlineData("PausePopup/Panel/ExitBtn")]
    [InlineData("Menu")]
    public void LeavingDuringTheSlowMotionLeavesItBehind(string way)
    {
        using var game = FellTheLastHunter(speedPresses: 1);

        // The argument is either the name of the scene to go to directly or the path of the button
        // that leaves through the pause popup.
        if (way == "Menu")
        {
            game.GoTo(way);
        }
        else
        {
            game.Tap("PauseBtn");
            game.Tap(way);
        }

        SeeTheMenuAtNormalSpeed(game);
    }

    [Fact]
    public void AHunterThatFallsAsTheMatchIsLeftDoesNotSlowTheMenu()
    {
        using var game = StartUnbreakable(9001);
        var last = Match.HunterControllers[0];
        // The hunter cannot die for now, so the win comes from the clock and leaves it alive for
        // the late shot.
        last.Health.MinHealthLimit = 1;
        game.Tap("TimeSpeedButton");
        game.Tap("TimeSpeedButton");
        game.Until(() => game.IsShown("Win"), 200);

        // A shot still on its way when the firework landed.
        last.Health.MinHealthLimit = 0;
        // The win is already showing, so this fall would start its slow motion just as the match
        // is being left.
        last.Health.DoDead();
        game.Until(() => game.CanTap("ClaimBtn"));
        game.Tap("ClaimBtn");
        game.Until(() => game.IsShown("MysteryPopup"));
        // Opens one box after another until the popup lets itself be closed, however many that
        // takes.
        for (var box = 1; !game.CanTap("MysteryPopup/Panel/Close"); box++)
            game.Tap($"Layout/Box{box}");
        game.Tap("MysteryPopup/Panel/Close");

        SeeTheMenuAtNormalSpeed(game);
    }

    [Fact]
    public void ImpsGoAfterEveryLivingOwnerFallWithThemAndAreUsedAgainFresh()
    {
        using var game = StartUnbreakable(9004);
        var leader = Match.HunterControllers[0];
        var level = DataManager.Instance.CurrentLevel;
        // The first imps come one refresh time after the countdown has ended.
        var firstWave = Data.WaitForStartTime + level.refreshTime;
        // Stops a second before the wave, so that the leader is wounded and dizzy at the moment
        // the imps are made from it.
        game.Until(() => Match.GameTime > firstWave - 1, firstWave);
        // They are copies of the leader, and must not take its wounds along.
        leader.Health.CurrentHealth /= 2;
        leader.Health.MinHealthLimit = 1;
        leader.DoDizzy(30);
        game.Until(() => Imps.Count > 0);
        game.Advance(0.5f);

        // Six owners are alive, the player and five others, and each gets its own pack: with a
        // smallNum of 2 that makes 12 imps.
        Assert.Equal(6 * level.smallNum, Imps.Count);
        Assert.All(Imps.GroupBy(imp => imp.TargetController), pack => Assert.Equal(level.smallNum, pack.Count()));
        // IsStop must be false even though the leader is dizzy, so its standstill is not copied
        // either.
        Assert.All(Imps, imp => Assert.Equal((20001, false), (imp.SkinId, imp.IsStop)));
        Assert.All(Imps, imp => Assert.Equal(imp.Health.MaxHealth, imp.Health.CurrentHealth));
        Assert.All(Imps, imp => Assert.True(imp.Health.MaxHealth < leader.Health.MaxHealth));

        var fallen = Match.AIs[0];
        fallen.DoDead();
        // Tests both directions at once: imps sent after the fallen owner are dead, and those of
        // the others still live.
        Assert.All(Imps, imp => Assert.Equal(imp.TargetController == fallen, imp.Health.IsDead));

        Imps.ForEach(imp => imp.Health.DoDead());
        game.Until(() => Match.GameTime > firstWave + level.refreshTime + 0.5f, level.refreshTime + 1);
        // The total has not grown, so the second wave used the old imps again. One owner is gone,
        // so five packs are alive and the sixth stays dead.
        Assert.Equal((6 * level.smallNum, 5 * level.smallNum), (Imps.Count, Imps.Count(imp => !imp.Health.IsDead)));
    }

    [Fact]
    public void AnImpThatBreaksTheDoorGoesOnToTheBedBehindIt()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer, options: new() { Fps = 20 }, level: 9006);
        var room = game.TakeFreeBed();
        var player = Match.PlayerController!;
        var level = DataManager.Instance.CurrentLevel;
        game.Until(() => Match.GameCondition == GameConditions.Hunt, Data.WaitForStartTime + 1);
        // The main hunters wait, so that whatever reaches the bed is an imp.
        Match.HunterControllers.ForEach(hunter => hunter.DoDizzy(1000));
        // Weakened so that the imps get through it soon after they arrive.
        room.DoorGround!.Health.SetHealth(1);
        game.Until(() => Imps.Exists(imp => imp.TargetController == player), level.refreshTime + 1);

        game.Until(() => game.CanTap("DoorRebornPopup/Panel/CancelBtn"), 30);
        // Declining the repair leaves the door open, and the damage to the bed can then come from
        // an imp.
        game.Tap("DoorRebornPopup/Panel/CancelBtn");
        var bed = room.BedGround.Health;
        game.Until(() => bed.CurrentHealth < bed.MaxHealth, 20);
    }

    [Fact]
    public void OutlastingTheClockWinsAfterTheFirework()
    {
        using var game = StartUnbreakable(9001);
        Match.HunterControllers[0].Health.MinHealthLimit = 1;
        game.Until(() => Match.GameTime > 29.5f, 30);
        // Just past 29.5 s the clock counts 30 s as gone: a level of 5 minutes would leave 270 s
        // and show 04:30.
        var left = (int)(DataManager.Instance.CurrentLevel.time * 60) - 30;
        Assert.Equal($"{left / 60:00}:{left % 60:00}", game.TextOf("TimeText/Text"));

        game.Until(() => game.SeesTerm("MatchHoldOn"), left);
        Assert.Equal("00:14", game.TextOf("CountDownText"));
        game.Tap("TimeSpeedButton");
        game.Until(() => !game.IsShown("Top"), 15);
        // Taken when the top bar disappears, the moment the closing scene begins. It is measured
        // in real seconds, as the speed button has just been pressed.
        var start = Time.RealSeconds;
        game.Advance(2);
        // The bed must not take taps during the firework, although the result is not on screen
        // yet.
        Assert.False(game.CanTap(Match.PlayerController!.Bed!.Owner));

        game.Until(() => game.IsShown("Win"));
        Assert.Equal(8.5, Time.RealSeconds - start, 0.3);
        game.Until(() => game.CanTap("ClaimBtn"));
    }

    /// <summary>A match of one main hunter, which has just begun its fall in slow motion.</summary>
    private static GameDriver FellTheLastHunter(int speedPresses)
    {
        var game = GameDriver.InMatch(GameModes.MultiPlayer, options: new() { Fps = 30 });
        game.TakeFreeBed();
        game.Until(() => Match.GameCondition == GameConditions.Hunt, 31);
        for (var press = 0; press < speedPresses; press++)
            game.Tap("TimeSpeedButton");
        game.Advance(1);

        // Imps are left out, and Single fails if the level has more than one main hunter, whose
        // fall would then not be the last.
        Match.HunterControllers.Single(hunter => !hunter.IsSmallHunter).Health.DoDead();
        // The slow motion may start some frames after the death, so it is waited for before the
        // scale is compared.
        game.Until(() => Time.Scale < 1, 1);
        Assert.Equal(GameManager.SlowMotionScale, Time.Scale);
        return game;
    }

    /// <summary>Long after any fall would have ended.</summary>
    private static void SeeTheMenuAtNormalSpeed(GameDriver game)
    {
        game.Until(() => Scene.Name == "Menu");
        // Waits as long as a whole fall takes in slow motion, so that an effect still running
        // would show in the scale.
        game.Advance(CloseUpSeconds / GameManager.SlowMotionScale);
        Assert.Equal(1, Time.Scale);
    }

    private static GameDriver StartUnbreakable(int level)
    {
        var game = GameDriver.InMatch(GameModes.MultiPlayer, options: new() { Fps = 20 }, level: level);
        game.TakeFreeBed();
        // Doors that cannot drop below 1 health keep the hunters out, so no owner is lost before
        // the test wants it.
        foreach (var room in Match.Rooms)
            room.Get<Room>().DoorGround!.Health.MinHealthLimit = 1;
        return game;
    }
}
