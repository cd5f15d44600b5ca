namespace Tavren.Engine.Physics;

/// <summary>An upright box on the board, centred on its object.</summary>
public abstract class Area : Component
{
    /// <summary>In world units, whatever the object's scale.</summary>
    public required Vector2 Size { get; init; }

    public Box Bounds => Box.Around(Owner.Position, Size);

    protected override void OnCreate() => Owner.Moved += Runtime.Current.Physics.Areas.Invalidate;

    protected override void OnEnable() => Runtime.Current.Physics.Areas.Add(this);

    protected override void OnDisable() => Runtime.Current.Physics.Areas.Remove(this);
}
