/*
 * Starts a match for each mode or outcome and photographs it when the match clock, or something
 * shown on screen, reaches a chosen point. Each scene starts its own run through the studio, which
 * ends the one before. The scenes in bed share InBed for their setup, and SnapAt ties pictures to
 * the match clock.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Playtest.Shots;

/// <summary>Each mode at its own moments: waves, hordes, the close-up and the firework.</summary>
internal sealed class ModesShots : IShotList
{
    /// <summary>
    /// Looked up at each use and not kept, because every scene here starts another match.
    /// </summary>
    private static GameManager Match => GameManager.Instance;

    public void Take(Studio studio)
    {
        Single(studio);
        Survival(studio);
        CloseUp(studio);
        Warriors(studio);
        Hunter(studio, isWin: true);
        Hunter(studio, isWin: false);

        var game = studio.InMatch(GameModes.HunterPK);
        game.TurnGiftDown();
        game.Advance(1);
        studio.Snap("mode-pk");
    }

    /// <summary>The sitter builds nothing, so the doors are made to hold.</summary>
    private static GameDriver InBed(Studio studio, GameModes mode, int level = 9001)
    {
        var game = studio.InMatch(mode, level: level);
        game.TakeFreeBed();
        // Must follow the start of the match, when the rooms exist; a room with no door is passed
        // over.
        foreach (var room in Match.Rooms)
            room.Get<Room>().DoorGround?.Health.Invincible = 1;
        return game;
    }

    /// <summary>
    /// The time is a point on the match clock, not a wait, so calls within one match must rise: 75
    /// and then 131 runs about 56 seconds between the two pictures.
    /// </summary>
    private static void SnapAt(Studio studio, GameDriver game, float matchSeconds, string name)
    {
        game.Until(() => Match.GameTime >= matchSeconds, matchSeconds);
        studio.Snap(name);
    }

    private static void Single(Studio studio)
    {
        var game = InBed(studio, GameModes.SinglePlayer);
        SnapAt(studio, game, 75, "mode-single-countdown");
        SnapAt(studio, game, 131, "mode-single-pack");
    }

    private static void Survival(Studio studio)
    {
        var game = InBed(studio, GameModes.MultiPlayer);
        Match.HunterControllers[0].Health.MinHealthLimit = 1;
        SnapAt(studio, game, 31, "mode-multi-hunt");
        game.Until(() => game.IsShown("HordeCall"), 120);
        // The clock is read as the call is made, so this picture comes a second after the horde's
        // call is seen, whenever that was.
        SnapAt(studio, game, Match.GameTime + 1, "mode-multi-imps");
        // The level's time is multiplied by 60 to match the clock's seconds: a time of 5 would put
        // this picture at 290.
        SnapAt(studio, game, (DataManager.Instance.CurrentLevel.time * 60) - 10, "mode-multi-banner");
        game.Until(() => !game.IsShown("Top"), 11);
        // Each wait counts from the picture before, so the five fall 5, 6.75, 7.7, 8.4 and 9
        // seconds after "Top" is gone. Changing one moves all that follow.
        foreach (var (wait, name) in new[] { (5, "fuse"), (1.75f, "lift-off"), (0.95f, "fall"), (0.7f, "burst"), (0.6f, "win") })
        {
            game.Advance(wait);
            studio.Snap($"firework-{name}");
        }
    }

    private static void CloseUp(Studio studio)
    {
        var game = InBed(studio, GameModes.MultiPlayer, level: 9002);
        game.Until(() => Match.GameTime > 38, 38);
        Match.HunterControllers[0].Health.DoDead();
        game.Advance(2.5f);
        studio.Snap("mode-multi-close-up");
    }

    /// <summary>
    /// Ends the match by killing one side: all the AIs for a win, the first hunter for a loss. Only
    /// the winning run also takes the picture before the end.
    /// </summary>
    private static void Hunter(Studio studio, bool isWin)
    {
        var game = studio.InMatch(GameModes.HunterPlayer);
        game.Advance(11);
        if (isWin)
        {
            studio.Snap("mode-hunter");
            Match.AIs.ForEach(owner => owner.CurrentHealth.DoDead());
        }
        else
        {
            Match.HunterControllers[0].Health.DoDead();
        }

        game.Advance(4);
        studio.Snap(isWin ? "mode-hunter-win" : "mode-hunter-loss");
    }

    private static void Warriors(Studio studio)
    {
        var game = studio.InMatch(GameModes.WarriorsMode);
        game.Tap("StartBtn");
        game.TurnGiftDown();
        game.Tap("ModeButtons/Double");
        game.Settle();
        game.Tap("WarriorsSkillPopup/Panel/VideoBtn");
        SnapAt(studio, game, 42, "mode-warriors");
    }
}
