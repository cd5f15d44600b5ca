namespace Tavren.Engine.Objects;

/// <summary>A named node of the scene tree that has a place and carries components.</summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;

    public string Name { get; set; } = name;
    public SceneObject? Parent { get; private set; }
    public int SiblingIndex { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>This object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Switched on, with all its ancestors, and part of a scene. An object still being built is not.</summary>
    public bool IsActiveInScene { get; private set; }

    public string Path => Parent is { isRoot: false } ? $"{Parent.Path}/{Name}" : Name;

    /// <summary>Counts how often the object was switched off, so that a routine can tell that it was, however briefly.</summary>
    internal int Deactivations { get; private set; }

    internal Template? Source { get; set; }

    public SceneObject AddChild(string childName, Vector2 localPosition = default)
    {
        var child = new SceneObject(childName) { LocalPosition = localPosition };
        child.SetParent(this);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);

        // Otherwise it would pass for alive for ever, and a singleton made while its scene ends would block the next scene's.
        if (IsDestroyed)
            component.End();
        else
            component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public SceneObject SetActive(bool isActive)
    {
        if (IsActive != isActive)
        {
            IsActive = isActive;
            RefreshActivity();
        }

        return this;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its local position.</summary>
    public void SetParent(SceneObject parent)
    {
        if (IsDestroyed)
            return;
        if (parent.IsDestroyed)
        {
            // A load that outlived its scene has nowhere to put what it made.
            DestroyNow();
            return;
        }

        if (IsActiveInScene || Deactivations > 0)
            Runtime.Current.World.NoteReordering();
        Detach();
        Parent = parent;
        SiblingIndex = parent.children.Count;
        parent.children.Add(this);
        InvalidatePlace();
        RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null || index == SiblingIndex)
            return;

        Parent.children.RemoveAt(SiblingIndex);
        Parent.children.Insert(index, this);
        Parent.NumberChildren();
        Runtime.Current.World.NoteReordering();
    }

    /// <summary>Makes this the last of its siblings, which on a canvas draws it above them.</summary>
    public void MoveToFront() => SetSiblingIndex((Parent?.children.Count ?? 1) - 1);

    /// <summary>
    /// A fresh twin beside this object, built anew from the same template: it shares the original's place and switch, and
    /// nothing that has happened to it since it was made.
    /// </summary>
    public SceneObject Copy()
    {
        var copy = (Source ?? throw new InvalidOperationException($"{Path} was not made from a template.")).Build();
        copy.LocalPosition = LocalPosition;
        copy.SetActive(IsActive);
        copy.SetParent(Parent ?? Scene.Root);
        return copy;
    }

    /// <summary>Removes the object and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.World.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        var ending = AllInChildren<Component>(includeInactive: true);
        MarkDestroyed();
        ending.ForEach(static component => component.End());
        Detach();
    }

    public override string ToString() => Path;

    internal static SceneObject CreateRoot() => new("") { isRoot = true, IsActiveInScene = true };

    internal static int CompareInHierarchy(Component first, Component second)
    {
        var (a, b) = (first.Owner, second.Owner);
        if (a == b)
            return a.components.IndexOf(first) - a.components.IndexOf(second);

        var deeper = a.Depth() - b.Depth();
        for (var i = deeper; i > 0; i--)
            a = a.Parent!;
        for (var i = deeper; i < 0; i++)
            b = b.Parent!;
        if (a == b)
            return deeper;

        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.SiblingIndex - b.SiblingIndex;
    }

    /// <summary>Adds an empty child to the root while the run is still being made, and cannot yet be told of it.</summary>
    internal SceneObject AddBranch(string branchName)
    {
        children.Add(new SceneObject(branchName) { Parent = this, SiblingIndex = children.Count, IsActiveInScene = true });
        return children[^1];
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void Notify(Steps step, in Contact contact)
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Run(step, contact);
    }

    private int Depth() => Parent is null ? 0 : Parent.Depth() + 1;

    private void Detach()
    {
        Parent?.children.RemoveAt(SiblingIndex);
        Parent?.NumberChildren();
        Parent = null;
    }

    private void NumberChildren()
    {
        for (var i = 0; i < children.Count; i++)
            children[i].SiblingIndex = i;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        children.ForEach(static child => child.MarkDestroyed());
    }

    private bool ShouldBeActive() => IsActive && !IsDestroyed && Parent is { IsActiveInScene: true };

    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive())
            return;

        // The whole subtree changes state before any step runs, so no step sees it half switched.
        var affected = Runtime.Current.World.Affected;
        var first = affected.Count;
        SpreadActivity(affected);
        for (int i = first, end = affected.Count; i < end; i++)
            affected[i].Refresh();
        affected.RemoveRange(first, affected.Count - first);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive())
            return;

        IsActiveInScene = !IsActiveInScene;
        if (!IsActiveInScene)
            Deactivations++;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
