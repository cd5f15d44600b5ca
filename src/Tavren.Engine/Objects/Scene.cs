namespace Tavren.Engine.Objects;

/// <summary>The scene on show.</summary>
public static class Scene
{
    /// <summary>The object that holds the scene's own objects. It bears the scene's name.</summary>
    public static SceneObject Root => World.Scene;

    public static string Name => Root.Name;

    private static World World => Runtime.Current.World;

    /// <summary>Replaces the scene at once. Call it between frames or from a task; steps use <see cref="LoadAsync"/>.</summary>
    public static void Load(Template scene) => World.ReplaceScene(scene);

    public static SceneLoad LoadAsync(Template scene) => new(scene);

    /// <summary>Lets an object survive scene changes.</summary>
    public static void Keep(SceneObject target) => target.SetParent(World.Persistent);

    /// <summary>
    /// The active object nearest the top that has this name. With "Canvas/Popups", the search goes on below it.
    /// </summary>
    public static SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var head = slash < 0 ? path : path[..slash];
        var open = new Queue<SceneObject>([.. Root.Children, .. World.Persistent.Children]);
        while (open.TryDequeue(out var candidate))
        {
            if (!candidate.IsActiveInScene)
                continue;
            if (candidate.Name == head)
                return slash < 0 ? candidate : candidate.Find(path.AsSpan(slash + 1));
            foreach (var child in candidate.Children)
                open.Enqueue(child);
        }

        return null;
    }

    /// <summary>The first component of a type on an active object, kept objects included.</summary>
    public static T? First<T>() where T : class => World.Root.FirstInChildren<T>();

    public static List<T> All<T>() where T : class => World.Root.AllInChildren<T>();
}
