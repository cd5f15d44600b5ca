namespace Tavren.Engine.Input;

/// <summary>
/// The one finger, and the back key. The machine reports what they do, in screen pixels; each report is kept and acted on in
/// order at the start of the next frame, so no click is too short to count.
/// </summary>
public sealed class Pointer
{
    /// <summary>Canvas units that a press may wander before it is a drag.</summary>
    private const float DragThreshold = 28;
    private const float HoverGlow = 0.22f;

    private readonly Queue<(Kind Kind, Vector2 Point, float Notches)> reports = new();
    private Vector2 pressPoint;
    private bool isDown;
    private bool isDragging;
    private bool isOnBoard;
    private bool isInWindow;
    private PointerTarget? pressed;
    private TapArea? pressedArea;
    private PointerTarget? hovered;
    private SceneObject? highlighted;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Leave,
        Back,
    }

    internal Vector2 Position { get; private set; }
    internal bool WasPressed { get; private set; }
    internal Vector2 BoardDrag { get; private set; }

    public void Move(Vector2 point) => reports.Enqueue((Kind.Move, point, 0));

    public void Press(Vector2 point) => reports.Enqueue((Kind.Press, point, 0));

    public void Release(Vector2 point) => reports.Enqueue((Kind.Release, point, 0));

    public void Wheel(Vector2 point, float notches) => reports.Enqueue((Kind.Wheel, point, notches));

    /// <summary>The pointer is no longer over the window, so nothing stays lit under it.</summary>
    public void Leave() => reports.Enqueue((Kind.Leave, default, 0));

    /// <summary>The back key went down; see <see cref="Controls.Back"/>.</summary>
    public void Back() => reports.Enqueue((Kind.Back, default, 0));

    internal void Dispatch()
    {
        (WasPressed, BoardDrag) = (false, default);
        while (reports.TryDequeue(out var report))
        {
            try
            {
                Handle(report.Kind, report.Point, report.Notches);
            }
            catch (Exception exception)
            {
                Log.Error($"Pointer {report.Kind} at {report.Point}", exception);
            }
        }

        Hover();
    }

    private static Vector2 ToCanvas(Vector2 point) => point.InverseTransform(Display.CanvasToScreen);

    private static PointerTarget? DragTaker(PointerTarget? target)
    {
        while (target is { TakesDrags: false } or { Enabled: false })
            target = target.Owner.Parent?.FirstInParents<PointerTarget>();
        return target;
    }

    private void Handle(Kind kind, Vector2 point, float notches)
    {
        if (kind == Kind.Back)
        {
            Controls.Back.Invoke();
            return;
        }

        isInWindow = kind != Kind.Leave;
        if (!isInWindow)
            return;

        MoveTo(point);
        if (kind == Kind.Press)
            Begin();
        else if (kind == Kind.Release)
            End();
        else if (kind == Kind.Wheel)
            DragTaker(HitTest.Interface(point))?.OnWheel(notches);
    }

    private void Begin()
    {
        pressed?.OnRelease();
        (isDown, isDragging, WasPressed, pressPoint) = (true, false, true, Position);
        pressed = HitTest.Interface(Position);
        isOnBoard = pressed is null;
        pressedArea = isOnBoard ? HitTest.Board(Position) : null;
        pressed?.OnPress(ToCanvas(Position));
    }

    private void MoveTo(Vector2 point)
    {
        var from = Position;
        Position = point;
        if (!isDown || from == point)
            return;

        if (!isDragging && pressed is not { TakesDrags: true })
        {
            if (Vector2.Distance(point, pressPoint) < DragThreshold * Display.CanvasScale)
                return;

            // A lone button has nothing to hand a drag to: it stays pressed, and counts if it is let go over itself.
            var taker = DragTaker(pressed);
            if (taker is null && !isOnBoard)
                return;

            from = pressPoint;
            pressed?.OnRelease();
            pressed = taker;
            pressed?.OnPress(ToCanvas(from));
        }

        isDragging = true;
        pressed?.OnDrag(ToCanvas(point), ToCanvas(point) - ToCanvas(from));
        if (isOnBoard && Camera.Main is { } camera)
            BoardDrag += camera.ScreenToWorld(point) - camera.ScreenToWorld(from);
    }

    private void End()
    {
        var (target, area, isTap) = (pressed, pressedArea, isDown && !isDragging);
        (pressed, pressedArea, isDown) = (null, null, false);
        target?.OnRelease();
        if (!isTap || HitTest.Interface(Position) != target)
            return;

        target?.OnTap();
        if (area is { IsRunning: true })
            area.Tapped.Invoke();
    }

    private void Hover()
    {
        var isFree = isInWindow && !(isDown && isDragging);
        var target = isFree ? HitTest.Interface(Position) : null;
        if (target != hovered)
        {
            hovered?.OnHover(false);
            (hovered = target)?.OnHover(true);
        }

        var highlight = isFree && target is null ? HitTest.Board(Position)?.Highlight : null;
        if (highlight != highlighted)
        {
            highlighted?.Look.Glow = 0;
            (highlighted = highlight)?.Look.Glow = HoverGlow;
        }
    }
}
