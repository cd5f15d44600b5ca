namespace Tavren.Engine.Objects;

public sealed partial class SceneObject
{
    /// <summary>The descendant at a path of names such as "Icon/Text", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var head = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (head.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a descendant that must be there.</summary>
    public SceneObject Child(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no child {path}.");

    public T? GetOrNull<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Get<T>() where T : class =>
        GetOrNull<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T Get<T>(string childPath) where T : class => Child(childPath).Get<T>();

    /// <summary>The first match on this object or, depth first, below it.</summary>
    public T? FirstInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = GetOrNull<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].IsActive)
                found = children[i].FirstInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every match on this object and below it, in hierarchy order.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first match on this object or above it.</summary>
    public T? FirstInParents<T>() where T : class => GetOrNull<T>() ?? Parent?.FirstInParents<T>();

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.IsActive)
                child.Collect(found, includeInactive);
        }
    }
}
