namespace Tavren.Engine.Interface;

/// <summary>Catches the pointer over its object's rectangle. By itself it only keeps presses from what lies behind.</summary>
public class PointerTarget : Component
{
    /// <summary>Takes the drags and the wheel that begin on it, or on any child that does not.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void OnHover(bool isOver) { }

    /// <summary>Points are in canvas units.</summary>
    protected internal virtual void OnPress(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point, Vector2 delta) { }

    /// <summary>The press is over, or has turned into another target's drag.</summary>
    protected internal virtual void OnRelease() { }

    protected internal virtual void OnTap() { }

    /// <summary>Positive notches are the wheel rolled away from the user.</summary>
    protected internal virtual void OnWheel(float notches) { }

    /// <summary>Hands a tap that this target caught on to another.</summary>
    protected static void PassTap(PointerTarget target) => target.OnTap();
}
