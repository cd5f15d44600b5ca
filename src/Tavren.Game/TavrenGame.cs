using Tavren.Game.Scenes;

namespace Tavren.Game;

/// <summary>The way into the game, for a window and for a test alike.</summary>
public static class TavrenGame
{
    public static string Version { get; } = typeof(TavrenGame).Assembly.GetName().Version!.ToString(3);

    /// <summary>Starts the game on this thread's run.</summary>
    public static void Start(GameSetup setup)
    {
        GameSetup.Current = setup;
        Preferences.Expect(PreferenceKeys.Kinds);
        Catalog.Register();
        Scene.Load(StartScene.Template);
    }
}
