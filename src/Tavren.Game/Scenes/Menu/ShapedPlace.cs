namespace Tavren.Game.Scenes;

/// <summary>Gives its object one place in a tall window and another in a wide one.</summary>
public sealed class ShapedPlace(Placement tall, Placement wide) : Component
{
    private const float WideFromWidth = 2400;

    /// <summary>The canvas of a 16:9 window. Wide places are given for it, and shrink in a narrower one.</summary>
    private const float WideDesignWidth = 3413;

    public static bool IsWindowWide => Display.CanvasSize.X >= WideFromWidth;

    protected override void OnEnable() => OnLayout();

    protected override void OnLayout()
    {
        var (place, zoom) = IsWindowWide ? (wide, MathF.Min(1, Display.CanvasSize.X / WideDesignWidth)) : (tall, 1);
        Owner.Pin(place.Anchor).Scaled(place.Scale * zoom).LocalPosition = new Vector2(place.X, place.Y) * zoom;
    }
}
