namespace Tavren.Engine.Interface;

/// <summary>
/// An object's rectangle, tied to its parent's by anchors: shares of the parent from its lower left. Anchors that lie apart
/// stretch it. The object's local position runs from the anchors to the pivot.
/// </summary>
public sealed class Rect
{
    private readonly SceneObject owner;

    internal Rect(SceneObject owner) => this.owner = owner;

    public Vector2 AnchorMin { get; set => owner.Change(ref field, value); } = new(0.5f);
    public Vector2 AnchorMax { get; set => owner.Change(ref field, value); } = new(0.5f);
    public Vector2 Pivot { get; set => owner.Change(ref field, value); } = new(0.5f);

    /// <summary>How much larger than the span of its anchors the rectangle is: with the anchors together, its size.</summary>
    public Vector2 SizeDelta { get; set => owner.Change(ref field, value); }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin => owner.LocalPosition - (SizeDelta * Pivot);

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In the object's own space.</summary>
    public Box Bounds => Box.FromPivot(Size, Pivot);

    /// <summary>In canvas units from the centre of the canvas.</summary>
    public Box CanvasBounds => Bounds.Transform(owner.ToWorld);

    internal Vector2 AnchorPoint => ParentBounds.At(AnchorMin + ((AnchorMax - AnchorMin) * Pivot));

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? default : (AnchorMax - AnchorMin) * ParentBounds.Size;
    private Box ParentBounds => owner.Parent?.LocalBounds ?? default;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        owner.LocalPosition = min + (SizeDelta * Pivot);
    }

    /// <summary>Covers the parent, less a margin on each side.</summary>
    public void Fill(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
    }
}
