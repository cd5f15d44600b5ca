namespace Tavren.Game.Core;

/// <summary>A plain object that is made on first use and kept for the whole run.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static readonly Lock syncRoot = new();

    public static T Instance
    {
        get
        {
            var slot = Runtime.State<InstanceSlot<T>>();
            if (slot.Instance is { } known)
                return known;

            lock (syncRoot)
                return slot.Instance ??= new T();
        }
    }
}
