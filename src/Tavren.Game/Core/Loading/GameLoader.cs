namespace Tavren.Game.Core;

/// <summary>Loads assets by short name, keeps them for the whole run, and changes scenes behind the loading panel.</summary>
public sealed class GameLoader : SelfCreatedSingleton<GameLoader>
{
    private const string PanelName = "LoadingPanel";

    private readonly AssetCache<Sprite> spDic = new(AssetKeys.Sprites);
    private readonly AssetCache<Template> prefabDic = new(AssetKeys.Objects);
    private readonly AssetCache<SkeletonData> spineDic = new(AssetKeys.Skeletons);
    private readonly AssetCache<Template> uiDic = new(AssetKeys.Interfaces);
    private readonly List<string> spriteLst = [];
    private string? destination;

    /// <summary>The scene load in progress, or the last one.</summary>
    public SceneLoad? handle { get; private set; }

    public Task<Sprite> LoadSprite(string name) => spDic.Fetch(name);

    public Task<Template> LoadPrefab(string name) => prefabDic.Fetch(name);

    public Task<SkeletonData> LoadSpine(string name) => spineDic.Fetch(name);

    public Task<Template> LoadUI(string name) => uiDic.Fetch(name);

    public Task<Sprite> LoadResSprite(string name, bool cache = true) => spDic.Get(name, cache);

    public Task<Template> LoadResPrefab(string name, bool cache = true) => prefabDic.Get(name, cache);

    public Task<SkeletonData> LoadResSpine(string name, bool cache = true) => spineDic.Get(name, cache);

    public Task<Template> LoadResUI(string name, bool cache = true) => uiDic.Get(name, cache);

    public void InitGameLoader()
    {
        InitLoadSprite().Forget();
        Log.Info("GameLoader Init Done......");
    }

    /// <summary>Lists every picture below a folder of the art for <see cref="InitLoadSprite"/> to load ahead.</summary>
    public void InitResData(string dirName) =>
        spriteLst.AddRange(Assets.Content.List($"art/{dirName}", ".svg").Select(name => $"{dirName}/{name}"));

    public async Task InitLoadSprite()
    {
        foreach (var name in spriteLst.ToArray())
            await LoadResSprite(name);
    }

    /// <summary>
    /// Shows the loading panel, a new one or else the scene's own, and starts the change of scene. It completes once that has
    /// begun; <paramref name="loaded"/> runs when the new scene stands.
    /// </summary>
    public async Task ShowLoading(string name, bool isLoad = true, Action? loaded = null)
    {
        // A second click can come in before the panel is there to catch it.
        if (name == destination)
            return;

        destination = name;
        try
        {
            var panel = isLoad ? await CreatePanelAsync() : PlacedPanel();
            panel.Owner.SetActive(true);
            panel.SetProgress(0);
            LoadScenePrg(name, panel, loaded);
        }
        catch
        {
            destination = null;
            throw;
        }
    }

    public Task LoadScene(string name) => ResManager.Instance.LoadSceneAsync(AssetKeys.Scenes.KeyOf(name));

    public void LoadScenePrg(string name, LoadingPanel panel, Action? loaded)
    {
        handle = ResManager.Instance.LoadSceneAsyncPrg(AssetKeys.Scenes.KeyOf(name));
        StartRoutine(FollowSceneLoad(handle, panel, loaded));
    }

    public void UnloadScene() => handle = Scene.LoadAsync(new Template("Empty", static _ => { }));

    private static LoadingPanel PlacedPanel() =>
        Scene.Root.FirstInChildren<LoadingPanel>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Scene.Name} has no {PanelName}.");

    private async Task<LoadingPanel> CreatePanelAsync()
    {
        var template = await LoadUI(PanelName);
        return template.Create(Scene.Find("Canvas") ?? Scene.Root).Get<LoadingPanel>();
    }

    private IEnumerable<Wait> FollowSceneLoad(SceneLoad load, LoadingPanel panel, Action? loaded)
    {
        load.Completion.Forget();
        while (!load.IsDone)
        {
            panel.SetProgress(load.Progress);
            yield return Wait.NextFrame;
        }

        destination = null;
        if (load.Completion.IsCompletedSuccessfully)
            loaded?.Invoke();
    }
}
