namespace Tavren.Engine.Interface;

/// <summary>An on-screen stick. While nobody holds it, it follows the direction keys.</summary>
public sealed class Joystick : PointerTarget
{
    private const float DeadZone = 0.1f;

    private Vector2? held;

    public required SceneObject Knob { get; init; }

    /// <summary>How far the knob travels from the centre, in canvas units.</summary>
    public required float Reach { get; init; }

    /// <summary>Each from -1 to 1, with y up; zero while the stick is hidden.</summary>
    public Vector2 Axes => IsRunning ? held ?? Controls.Axes : default;

    protected internal override bool TakesDrags => true;

    protected internal override void OnPress(Vector2 point) => Pull(point);

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => Pull(point);

    protected internal override void OnRelease() => held = null;

    protected override void OnLayout() => Knob.Look.Offset = Vector2.Zero.MoveTowards(Axes, 1) * Reach;

    protected override void OnDisable() => held = null;

    private void Pull(Vector2 point)
    {
        var pull = Vector2.Zero.MoveTowards((point - Owner.Rect.CanvasBounds.Center) / Reach, 1);
        held = pull.Length() < DeadZone ? Vector2.Zero : pull;
    }
}
