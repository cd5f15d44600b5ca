namespace Tavren.Game.Core;

/// <summary>
/// A component that makes its own object on first use, in place of any copy in the scene, and lives for the whole run.
/// </summary>
public abstract class SelfCreatedSingleton<T> : Component where T : SelfCreatedSingleton<T>, new()
{
    private static readonly Lock syncRoot = new();

    public static T Instance
    {
        get
        {
            var slot = Runtime.State<InstanceSlot<T>>();
            if (slot.Instance.Exists())
                return slot.Instance;

            lock (syncRoot)
            {
                Scene.All<T>().ForEach(placed => placed.Owner.DestroyNow());
                var holder = new SceneObject(typeof(T).Name);
                slot.Instance = holder.Add<T>();
                Scene.Keep(holder);
                return slot.Instance;
            }
        }
    }
}
