namespace Tavren.Game.Scenes;

/// <summary>
/// The parts of the display along the top of the screen, which the labels over characters keep out from under, and the
/// buttons along its foot, under which a neighbour's name fades.
/// </summary>
public sealed class HudCovers : Component
{
    /// <summary>Canvas units kept between a label and the part above it.</summary>
    private const float Gap = 6;

    public static HudCovers? Current => Runtime.State<InstanceSlot<HudCovers>>().Instance;

    public required IReadOnlyList<SceneObject> Parts { get; init; }

    public required IReadOnlyList<SceneObject> Controls { get; init; }

    /// <summary>Whether a box on the board lies under one of the buttons along the foot of the screen.</summary>
    public bool IsUnderControls(Box onBoard)
    {
        if (Camera.Main is not { } camera)
            return false;

        var box = onBoard.Transform(camera.WorldToCanvas);
        foreach (var control in Controls)
        {
            if (control.IsActiveInScene && box.Overlaps(control.Rect.CanvasBounds))
                return true;
        }

        return false;
    }

    /// <summary>
    /// How far down, in world units, a box on the board must go to lie under no part. It goes no lower than the feet of
    /// whoever it hangs over, and further only as far as those feet are below the top of the screen, so that it leaves the
    /// screen with them.
    /// </summary>
    public float Drop(Box onBoard, float feet)
    {
        if (Camera.Main is not { } camera)
            return 0;

        var toCanvas = camera.WorldToCanvas;
        var box = onBoard.Transform(toCanvas);
        var feetOnCanvas = (feet * toCanvas.M22) + toCanvas.M32;
        var most = box.Min.Y - feetOnCanvas + MathF.Max(0, (Display.CanvasSize.Y / 2) - feetOnCanvas);
        var drop = 0f;

        // Out from under one part may be under the next one down.
        for (var moved = true; moved && drop < most;)
        {
            moved = false;
            foreach (var part in Parts)
            {
                var cover = part.Rect.CanvasBounds;
                if (part.IsActiveInScene && box.Overlaps(cover))
                {
                    var step = box.Max.Y - cover.Min.Y + Gap;
                    (box, drop, moved) = (box.Moved(new Vector2(0, -step)), drop + step, true);
                }
            }
        }

        return MathF.Max(0, MathF.Min(drop, most)) / toCanvas.M22;
    }

    protected override void OnEnable() => Runtime.State<InstanceSlot<HudCovers>>().Instance = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Runtime.State<InstanceSlot<HudCovers>>().Instance = null;
    }
}
