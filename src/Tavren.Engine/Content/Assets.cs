namespace Tavren.Engine.Content;

/// <summary>The run's content, and the store that loads it by key.</summary>
public static class Assets
{
    public static ContentFolder Content => Runtime.Current.Machine.Content;

    public static Sprite Sprite(string key) => Content.Sprite(key);

    /// <summary>
    /// Teaches the store the keys of one kind of asset. The resolver answers null for a key that it does not know.
    /// </summary>
    public static void Register<T>(Func<string, T?> resolve) where T : class => Runtime.State<Catalog<T>>().Resolve = resolve;

    public static T Load<T>(string key) where T : class =>
        Runtime.State<Catalog<T>>().Resolve?.Invoke(key)
        ?? throw new ContentException($"There is no {typeof(T).Name} under {key}.");

    /// <summary>Always takes one frame, however fast the disk is, so that a run repeats exactly.</summary>
    public static async Task<T> LoadAsync<T>(string key) where T : class
    {
        await Delay.Frames(1);
        return Load<T>(key);
    }

    private sealed class Catalog<T>
    {
        public Func<string, T?>? Resolve { get; set; }
    }
}
