namespace Tavren.Engine.Objects;

public sealed partial class SceneObject
{
    private Matrix3x2 toWorld;
    private bool isPlaceStale = true;
    private Rect? rect;
    private Look? look;

    /// <summary>Raised when this object or an ancestor is moved, turned or resized after its place was last read.</summary>
    internal event Action? Moved;

    /// <summary>Relative to the parent; for an object with a <see cref="Rect"/>, relative to its anchors.</summary>
    public Vector2 LocalPosition { get; set => Change(ref field, value); }

    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees anticlockwise.</summary>
    public float LocalRotation { get; set => Change(ref field, value); }

    /// <summary>Degrees about the vertical axis, like a playing card being turned over: 180 mirrors the object.</summary>
    public float Yaw { get; set => Change(ref field, value); }

    /// <summary>In world units on the board; on a canvas, in canvas units from its centre.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = (Parent is null ? value : value.InverseTransform(Parent.ToWorld)) - AnchorPoint;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Matrix3x2 ToWorld
    {
        get
        {
            if (isPlaceStale)
            {
                toWorld = Parent is null ? ToParent : ToParent * Parent.ToWorld;
                isPlaceStale = false;
            }

            return toWorld;
        }
    }

    /// <summary>The object's rectangle on a canvas, made on first use.</summary>
    public Rect Rect
    {
        get
        {
            if (rect is null)
            {
                rect = new Rect(this);
                InvalidatePlace();
            }

            return rect;
        }
    }

    /// <summary>How the object and all below it are shaken, scaled or tinted when drawn. No rule and no tap sees it.</summary>
    public Look Look => look ??= new Look();

    internal Look? LookOrNull => look;
    internal Box LocalBounds => rect?.Bounds ?? default;

    internal Matrix3x2 ToParent
    {
        get
        {
            var turned = Yaw == 0 ? 1 : MathF.Cos(float.DegreesToRadians(Yaw));
            return Vectors.Compose(LocalScale * new Vector2(turned, 1), LocalRotation, LocalPosition + AnchorPoint);
        }
    }

    private Vector2 AnchorPoint => rect?.AnchorPoint ?? default;

    public float DistanceTo(SceneObject other) => Vector2.Distance(Position, other.Position);

    internal void Change<T>(ref T place, T value) where T : IEquatable<T>
    {
        if (place.Equals(value))
            return;

        place = value;
        InvalidatePlace();
    }

    private void InvalidatePlace()
    {
        // Everything below a stale object is stale already.
        if (isPlaceStale)
            return;

        isPlaceStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.InvalidatePlace();
    }
}
