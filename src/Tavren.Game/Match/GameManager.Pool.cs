namespace Tavren.Game.Match;

public sealed partial class GameManager
{
    /// <summary>Effects for reuse, by asset path. One that is switched off is free.</summary>
    public Dictionary<string, List<SceneObject>> EffectPool { get; private set; } = [];

    public void AddPool(string path, SceneObject effect)
    {
        if (!EffectPool.TryGetValue(path, out var effects))
            EffectPool[path] = effects = [];
        effects.Add(effect);
    }

    public int PoolCount(string path) => EffectPool.GetValueOrDefault(path)?.Count ?? 0;

    /// <summary>The first free effect under a path, or a new one, switched off. Null if the match has ended.</summary>
    public async ValueTask<SceneObject?> TakeFromPoolAsync(string path, string templateName, Action<SceneObject>? onMade = null)
    {
        if (EffectPool.GetValueOrDefault(path)?.Find(static each => !each.IsActive) is { } free)
            return free;

        var template = await GameLoader.Instance.LoadResPrefab(templateName);
        if (IsDestroyed)
            return null;

        var made = template.Build().SetActive(false);
        made.SetParent(Scene.Find("Effect") ?? Scene.Root);
        AddPool(path, made);
        onMade?.Invoke(made);
        return made;
    }
}
