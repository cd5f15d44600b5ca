namespace Tavren.Game.Core;

/// <summary>
/// The loaded assets of one kind, by short name. A request for one that is here completes at once and allocates nothing.
/// </summary>
internal sealed class AssetCache<T>(AssetKeys keys) where T : class
{
    private readonly Dictionary<string, Task<T>> loaded = [];

    /// <summary>Asks the asset store, whatever is here.</summary>
    public Task<T> Fetch(string name) => ResManager.Instance.LoadAssetAsync<T>(keys.KeyOf(name));

    public Task<T> Get(string name, bool cache) => loaded.TryGetValue(name, out var known) ? known : LoadAsync(name, cache);

    // Only a finished load is ever recorded, so one that fails leaves no trace and the next request tries afresh.
    private async Task<T> LoadAsync(string name, bool cache)
    {
        var loading = Fetch(name);
        var asset = await loading;
        if (cache)
            loaded.TryAdd(name, loading);
        return asset;
    }
}
