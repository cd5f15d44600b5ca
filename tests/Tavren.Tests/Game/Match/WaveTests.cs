/*
 * Checks when hunters appear, how many come and when a match counts as won, by playing on a driven
 * clock and reading GameManager's lists. StartWarriors gets a warriors match past its
 * introduction, and KillHunters takes the place of the player's defence. The waits are bounded
 * just above the expected moment, so a late wave fails as well as a missing one.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

public sealed class WaveTests
{
    private static GameManager Match => GameManager.Instance;
    /// <summary>
    /// Counts active hunters only, because dead ones stay in the list to be used again.
    /// </summary>
    private static int Shown => Match.Hunters.Count(hunter => hunter.IsActive);

    [Fact]
    public void SinglePlayerWavesComeEveryFiftySecondsFromCellAfterCellAndReuseTheDead()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer, options: new() { Fps = 30 });
        game.TakeFreeBed();
        var waves = Scene.First<SinglePlayer>()!;
        for (var wave = 1; wave <= 3; wave++)
        {
            game.Until(() => waves.Level == wave, 51);
            // The waves are due at 30, 80 and 130 seconds.
            Assert.Equal(30 + (50 * (wave - 1)), Match.GameTime, 0.1f);
            // Wave 1 starts from cell 0, wave 2 from cell 1 and so on; at this moment only its
            // first hunter is out.
            Assert.True(Match.Hunters[0].DistanceTo(waves.HunterCells[wave - 1]) < 0.1f);
            Assert.Equal((1, wave), (Shown, Match.HunterControllers[0].Level));

            game.Advance(0.6f);
            // The list must be no longer than this wave's count; without reuse it would grow by
            // each wave. With 0.6 of 50 seconds gone, the countdown reads 49.
            var count = DataManager.Instance.SingleLevels[wave - 1].count;
            Assert.Equal((count, count), (Shown, Match.Hunters.Count));
            Assert.True(game.Sees($"Wave {wave}") && game.Sees($"Grulkes: {count}") && game.Sees("Next wave in 49s"));
            KillHunters();
        }

        Assert.Equal(3, DataManager.Instance.PassLevel);
    }

    [Theory]
    [InlineData(GameModes.SinglePlayer, 50)]
    [InlineData(GameModes.WarriorsMode, 15)]
    public void TheWinWaitsForATurnThatFindsNoHunterAlive(GameModes mode, int turn)
    {
        using var game = mode == GameModes.WarriorsMode ? StartWarriors() : GameDriver.InMatch(mode, options: new() { Fps = 10 });
        // Warriors are already in a room after StartWarriors; otherwise a bed is taken. The door,
        // or the bed where there is no door, is then kept from dying so that the match cannot be
        // lost.
        var room = Match.PlayerController!.CurrentRoom ?? game.TakeFreeBed();
        (room.DoorGround ?? room.BedGround).Health.MinHealthLimit = 1;
        var waves = Scene.First<WaveMode>()!;
        var data = DataManager.Instance;
        var last = mode == GameModes.WarriorsMode ? data.WarriorsHunters.Count : data.SingleLevels.Count;
        // Every poll kills all hunters until the last wave, whose hunters are spared and end the
        // wait.
        game.Until(() => KillHunters(unless: waves.Level == last), 31 + (last * turn));

        // One second into the next turn, which found hunters alive and so must not have ended the
        // match.
        game.Advance(turn + 1);
        Assert.False(game.IsShown("GameOverPopup"));

        KillHunters();
        // For a turn of 50 this is 51 + 47 = 98 seconds after the last wave, two short of the turn
        // at 100 that may declare the win.
        game.Advance(turn - 3);
        Assert.False(game.IsShown("GameOverPopup"));
        game.Until(() => game.IsShown("Win"), 4);
    }

    [Fact]
    public void WarriorsFileOutOneByOneAndAReviveStrikesThemDown()
    {
        using var game = StartWarriors();
        game.Until(() => Shown == 1, 31);
        var start = Time.Seconds;
        game.Until(() => Shown == 3);
        // Two gaps between three warriors; the tolerance is just over one frame at 10 frames per
        // second.
        Assert.Equal(1.2, Time.Seconds - start, 0.11);

        // Nobody defends the room, so waiting is enough to lose and be offered the revive.
        game.Until(() => game.CanTap("RebornBtn"), 120);
        game.Tap("RebornBtn");
        game.Frame();

        Assert.Equal(PlayerConditions.Bed, Match.PlayerCondition);
        Assert.All(Match.HunterControllers, hunter => Assert.True(hunter.Health.IsDead));
    }

    [Fact]
    public void AnIntroductionClosedBeforeTheFirstPhysicsStepStillLeadsToBed()
    {
        // A frame of one millisecond lets the introduction be closed before physics has run; the
        // missing room below confirms that state.
        using var game = GameDriver.AtMenu(new() { Fps = 1000 });
        DataManager.Instance.GameMode = GameModes.WarriorsMode;
        LevelManager.Instance.GotoLevelCo("WarriorsMap").Forget();
        game.Until(() => game.CanTap("WarriorsTipPopup/Panel/StartBtn"));
        Assert.Null(Match.PlayerController!.CurrentRoom);

        game.Tap("StartBtn");
        game.TurnGiftDown();

        Assert.True(Match.PlayerController.CurrentRoom!.IsPlayerAsleep);
    }

    [Fact]
    public void WarriorsThatGatherAtTheStartDuringAPauseAreStruckDownToo()
    {
        using var game = StartWarriors();
        game.Until(() => Shown == 1, 31);
        // Paused with one warrior out, yet the others still gather, so the strike has to reach
        // those as well.
        game.Tap("PauseBtn");
        game.Until(() => Shown == 3);
        game.Settle();

        Match.StrikeDownHunters();

        Assert.All(Match.HunterControllers, hunter => Assert.True(hunter.Health.IsDead));
    }

    [Theory]
    [InlineData(4, "English")]
    [InlineData(0, "Japanese")]
    public void AWarriorsSkillCoolsDownBeforeItIsOfferedAgain(float coolDown, string language)
    {
        using var game = StartWarriors(language);
        // Overrides the first skill's cool-down: 4 outlasts the two seconds below, 0 leaves
        // nothing to wait for.
        DataManager.Instance.WarriorsSkillCD[0] = coolDown;
        game.Tap("ModeButtons/Double");
        game.Settle();
        game.Tap("WarriorsSkillPopup/Panel/VideoBtn");
        game.Advance(2);

        // Written as the match clock is, which needs no unit in any language.
        Assert.Matches("^09:5[89]$", game.TextOf("DoubleTime"));
        Assert.Equal(coolDown > 0, game.IsShown("Double/VideoBar"));
        // During the cool-down this tap must open nothing; without one it opens the popup again.
        game.Tap("ModeButtons/Double");
        Assert.Equal(coolDown == 0, game.IsShown("WarriorsSkillPopup"));
        // A whole cool-down on top of the two seconds already spent, so the bar must be gone.
        game.Advance(coolDown);
        Assert.False(game.IsShown("Double/VideoBar"));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static GameDriver StartWarriors(string language = "English")
    {
        var game = GameDriver.InMatch(GameModes.WarriorsMode, options: new() { Fps = 10, Language = language });
        game.Tap("StartBtn");
        game.TurnGiftDown();
        return game;
    }

    /// <summary>Even in their cells, where nothing can hurt them.</summary>
    private static bool KillHunters(bool unless = false)
    {
        // The flag is handed back so that the method can serve as a wait condition: false kills
        // and keeps waiting, true spares them and stops.
        if (!unless)
            Match.HunterControllers.ForEach(hunter => hunter.Health.DoDead());
        return unless;
    }
}
