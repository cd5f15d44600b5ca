namespace Tavren.Game.Core;

/// <summary>The way from one scene to another once the game is running.</summary>
public class LevelManager : PersistentSingleton<LevelManager>
{
    public const string MenuScene = "Menu";

    /// <summary>0, 1 and 2 all load behind the loading panel; any other value switches scene changes off.</summary>
    public int LoadingSceneMode { get; set; } = 1;

    /// <summary>Completes once the change has begun.</summary>
    public virtual Task GotoLevelCo(string levelName, Action? loaded = null) =>
        LoadingSceneMode is >= 0 and <= 2 ? GameLoader.Instance.ShowLoading(levelName, true, loaded) : Task.CompletedTask;
}
