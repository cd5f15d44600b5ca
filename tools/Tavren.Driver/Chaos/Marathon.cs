using static Tavren.Game.Match.GameManager;

namespace Tavren.Driver;

/// <summary>Match after match in one run, each mode in turn, to see whether anything piles up.</summary>
public static class Marathon
{
    private static readonly GameModes[] Modes =
        [GameModes.MultiPlayer, GameModes.SinglePlayer, GameModes.HunterPlayer, GameModes.WarriorsMode];

    private static readonly string[] WayBack = ["CancelButton", "ClaimBtn", "MysteryPopup/Panel/Close"];

    /// <summary>After so many matches the same mode comes up again, so readings this far apart can be compared.</summary>
    public static int Round => Modes.Length;

    /// <summary>Gives a reading at the menu after each match.</summary>
    public static List<MarathonReading> Play(int matches, RunOptions options, PlayStyle style = PlayStyle.Steady)
    {
        using var game = GameDriver.AtMenu(options.With(nameof(DataManager.MenuLockList), "1,1,1,1,1"));
        var (readings, scenes) = (new List<MarathonReading>(), new List<WeakReference>());
        for (var played = 0; played < matches; played++)
        {
            scenes.AddRange(PlayOne(game, new MatchPlan(Modes[played % Round]) { Speed = 3, Style = style }));
            var bytes = GC.GetTotalMemory(forceFullCollection: true);
            readings.Add(new(played + 1, bytes, Messages.ListenerCount, CountComponents(), scenes.Count(scene => scene.IsAlive)));
        }

        return readings;
    }

    // Apart, because a debug build keeps a method's temporaries alive: the list would hold this menu through the next reading.
    private static int CountComponents() => Scene.Root.Parent!.AllInChildren<Component>(includeInactive: true).Count;

    /// <summary>Gives the two scenes that were left behind: the menu and the map.</summary>
    private static WeakReference[] PlayOne(GameDriver game, MatchPlan plan)
    {
        var menu = new WeakReference(Scene.Root);
        game.StartFromMenu(plan.Mode);
        var map = new WeakReference(Scene.Root);
        ScriptedMatch.Play(game, plan);
        game.Until(() => StepTowardsMenu(game));
        game.Settle();
        return [menu, map];
    }

    private static bool StepTowardsMenu(GameDriver game)
    {
        if (WayBack.FirstOrDefault(game.CanTap) is { } button)
            game.Tap(button);
        else if (Scene.First<MysteryPopup>() is { } chests)
            game.TryTap(chests.Layout.Children.First(chest => chest.Child("Image").IsActive));
        return Scene.Name == LevelManager.MenuScene;
    }
}
