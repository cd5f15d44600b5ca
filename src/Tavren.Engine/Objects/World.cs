namespace Tavren.Engine.Objects;

/// <summary>The tree of every living object, and the lists that drive their steps.</summary>
internal sealed class World
{
    private readonly StepList starting = new(Steps.Start);
    private readonly StepList[] lists;
    private readonly Queue<SceneObject> doomed = new();

    public World()
    {
        lists = [starting, new(Steps.Physics), new(Steps.Frame), new(Steps.Animate), new(Steps.Layout)];
        Persistent = Root.AddBranch("Persistent");
        Scene = Root.AddBranch("Empty");
    }

    public SceneObject Root { get; } = SceneObject.CreateRoot();
    public SceneObject Persistent { get; }
    public SceneObject Scene { get; private set; }

    /// <summary>
    /// Scratch space for the components that a change of activity reaches. Changes nest, so it is used as a stack.
    /// </summary>
    public List<Component> Affected { get; } = [];

    public void Enlist(Component component)
    {
        foreach (var list in lists)
            list.Offer(component);
    }

    public void NoteReordering()
    {
        foreach (var list in lists)
            list.NoteReordering();
    }

    public void RunStartSteps()
    {
        while (starting.HasChanged)
            starting.Run();
    }

    public void Run(Steps step)
    {
        foreach (var list in lists)
        {
            if (list.Step == step)
                list.Run();
        }
    }

    public void DestroyLater(SceneObject target) => doomed.Enqueue(target);

    public void RemoveDestroyed()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    public void ReplaceScene(Template scene)
    {
        // Built first, so that a scene that fails to build leaves the old one standing.
        var built = scene.Build();
        Scene.DestroyNow();
        Scene = built;
        built.SetParent(Root);
    }
}
