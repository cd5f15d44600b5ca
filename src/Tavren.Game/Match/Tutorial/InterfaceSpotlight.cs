namespace Tavren.Game.Match;

/// <summary>Four dark panels that close in on one element of the interface, and take every press that misses it.</summary>
public sealed class InterfaceSpotlight : Component
{
    private const float ClosingSeconds = 0.2f;

    private Func<SceneObject?>? findTarget;
    private float elapsed;

    public required SceneObject TopMask { get; init; }
    public required SceneObject DownMask { get; init; }
    public required SceneObject LeftMask { get; init; }
    public required SceneObject RightMask { get; init; }

    /// <summary>Outlines the opening.</summary>
    public required SceneObject Frame { get; init; }

    /// <summary>Covers the canvas until the panels are in place, so that a quick second tap cannot slip past.</summary>
    public required PointerTarget Guard { get; init; }

    /// <summary>Takes a finder of the element; null lifts the darkness.</summary>
    public void LightUp(Func<SceneObject?>? target)
    {
        (findTarget, elapsed) = (target, 0);
        Guard.Enabled = true;
        Owner.SetActive(target is not null);
    }

    protected override void OnLayout()
    {
        var target = findTarget?.Invoke();
        if (target is not null && !GUIManager.Instance.IsPause)
            elapsed = MathF.Min(elapsed + Time.Delta, ClosingSeconds);

        var canvas = Owner.Rect.CanvasBounds;
        var goal = target?.Rect.CanvasBounds ?? canvas;
        var closed = elapsed / ClosingSeconds;
        var hole = new Box(Vector2.Lerp(canvas.Min, goal.Min, closed), Vector2.Lerp(canvas.Max, goal.Max, closed));
        Cover(TopMask, new Box(canvas.Min.X, hole.Max.Y, canvas.Max.X, canvas.Max.Y));
        Cover(DownMask, new Box(canvas.Min.X, canvas.Min.Y, canvas.Max.X, hole.Min.Y));
        Cover(LeftMask, new Box(canvas.Min.X, hole.Min.Y, hole.Min.X, hole.Max.Y));
        Cover(RightMask, new Box(hole.Max.X, hole.Min.Y, canvas.Max.X, hole.Max.Y));
        Cover(Frame, hole);
        Guard.Enabled = closed < 1 || target is null;
        Frame.SetActive(!Guard.Enabled);
    }

    private static void Cover(SceneObject panel, Box area)
    {
        panel.Rect.Size = area.Size;
        panel.Position = area.Center;
    }
}
