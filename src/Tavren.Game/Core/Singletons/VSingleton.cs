namespace Tavren.Game.Core;

/// <summary>
/// A component of which a scene has one. It is found, or failing that made, on first use; later copies remove themselves.
/// </summary>
public abstract class VSingleton<T> : Component where T : VSingleton<T>
{
    public static T Instance => Slot.Instance is { IsDestroyed: false } known ? known : FindOrCreate(typeof(T).Name);

    private static InstanceSlot<T> Slot => Runtime.State<InstanceSlot<T>>();

    protected override void OnCreate()
    {
        if (!Slot.Instance.Exists())
        {
            Slot.Instance = (T)this;
            OnAdopted();
        }
        else if (Slot.Instance != this)
        {
            Owner.Destroy();
        }
    }

    private protected static T FindOrCreate(string objectName)
    {
        var slot = Slot;
        if (!slot.Instance.Exists())
            slot.Instance = Scene.First<T>() ?? Scene.Root.AddChild(objectName).Add(Activator.CreateInstance<T>());
        return slot.Instance;
    }

    /// <summary>This copy has become the instance.</summary>
    private protected virtual void OnAdopted() { }
}
