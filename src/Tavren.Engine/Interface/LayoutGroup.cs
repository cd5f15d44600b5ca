namespace Tavren.Engine.Interface;

/// <summary>Places the active children of its object, every frame.</summary>
public abstract class LayoutGroup : Component
{
    public float Spacing { get; init; }
    /// <summary>Grows and shrinks the object's own rectangle to hold its children.</summary>
    public bool FitsChildren { get; init; }

    /// <summary>
    /// Lays out every group on and below an object now, innermost first, for code that needs the sizes at once.
    /// </summary>
    public static void Rebuild(SceneObject root)
    {
        for (var i = 0; i < root.Children.Count; i++)
            Rebuild(root.Children[i]);
        root.GetOrNull<LayoutGroup>()?.Arrange();
    }

    protected abstract void Arrange();

    protected override void OnLayout() => Arrange();

    /// <summary>Puts a child so that the top left of what it takes up lies at <paramref name="corner"/>.</summary>
    protected static void Place(SceneObject child, Vector2 corner)
    {
        var taken = Footprint(child);
        var shift = corner - new Vector2(taken.Min.X, taken.Max.Y);

        // Rounding must not keep a settled layout twitching.
        if (shift.LengthSquared() > 1e-4f)
            child.LocalPosition += shift;
    }

    /// <summary>The room a child takes up in its parent. A label without a width is as wide as its text.</summary>
    protected static Box Footprint(SceneObject child)
    {
        var bounds = child.Rect.Bounds;
        if (bounds.Size.X == 0 && child.GetOrNull<Label>() is { } label)
        {
            var width = label.TextSize.X;
            bounds = new Box(-width * label.Alignment.X, bounds.Min.Y, width * (1 - label.Alignment.X), bounds.Max.Y);
        }

        return bounds.Transform(child.ToParent);
    }
}
