namespace Tavren.Game.Core;

/// <summary>The game's side of the asset store.</summary>
public sealed class ResManager : Singleton<ResManager>
{
    /// <summary>Keys of pictures for <see cref="PreLoadAssets"/> to fetch ahead.</summary>
    public List<string> preloadAssetList { get; } = [];

    public Task<T> LoadAssetAsync<T>(string key) where T : class => Assets.LoadAsync<T>(key);

    public Task LoadSceneAsync(string key) => LoadSceneAsyncPrg(key).Completion;

    /// <summary>Starts replacing the scene, and returns at once with something to watch.</summary>
    public SceneLoad LoadSceneAsyncPrg(string key) => Scene.LoadAsync(Assets.Load<Template>(key));

    /// <summary>A picture straight from the content folder, by its path there; null when something else is asked for.</summary>
    public async Task<T?> LoadResourcesAsync<T>(string key) where T : class =>
        await LoadAssetAsync<Sprite>(AssetKeys.Sprites.KeyOf(key)) as T;

    public async Task PreLoadAssets()
    {
        foreach (var key in preloadAssetList)
            await LoadAssetAsync<Sprite>(key);
    }
}
