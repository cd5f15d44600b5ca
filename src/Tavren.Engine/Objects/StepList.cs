namespace Tavren.Engine.Objects;

/// <summary>The components that take one kind of step, in hierarchy order.</summary>
internal sealed class StepList(Steps step)
{
    private static readonly Comparer<Component> HierarchyOrder = Comparer<Component>.Create(SceneObject.CompareInHierarchy);

    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];
    private bool hasLeavers;
    private bool isShuffled;

    public Steps Step => step;
    /// <summary>A component has joined since the last run, or was passed over in it and may be back by now.</summary>
    public bool HasChanged => newcomers.Count > 0 || hasLeavers;

    public void Offer(Component component)
    {
        if (!component.Overrides(step) || (component.Listed & step) != 0 || !component.Wants(step))
            return;

        component.Listed |= step;
        newcomers.Add(component);
    }

    public void NoteReordering() => isShuffled = true;

    public void Run()
    {
        // The list changes only here, so a step is free to switch on, move or destroy anything.
        if (HasChanged || isShuffled)
            Settle();

        foreach (var component in members)
        {
            if (component.Wants(step))
                component.Run(step);
            else
                hasLeavers = true;
        }
    }

    private void Settle()
    {
        DropLeavers(members);
        DropLeavers(newcomers);
        if (isShuffled)
            members.Sort(HierarchyOrder);
        foreach (var component in newcomers)
            members.Insert(~members.BinarySearch(component, HierarchyOrder), component);

        newcomers.Clear();
        hasLeavers = isShuffled = false;
    }

    private void DropLeavers(List<Component> list)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Wants(step))
                list[kept++] = list[i];
            else
                list[i].Listed &= ~step;
        }

        list.RemoveRange(kept, list.Count - kept);
    }
}
