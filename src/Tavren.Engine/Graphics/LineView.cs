/*
 * Draws evenly spaced dots along each segment between successive points, replacing the object's
 * matrix with the camera's but keeping its inherited tint and glow.
 */
namespace Tavren.Engine.Graphics;

/// <summary>A dotted trail through points on the board.</summary>
public sealed class LineView : Graphic
{
    public required Sprite Dot { get; init; }
    public float Width { get; init; } = 0.1f;
    public float Spacing { get; init; } = 0.3f;

    /// <summary>In world space, wherever the object is.</summary>
    public IReadOnlyList<Vector2> Points { get; set; } = [];

    public override void Draw(in Brush brush)
    {
        var world = brush with { ToScreen = Camera.Main!.WorldToScreen };
        for (var i = 1; i < Points.Count; i++)
        {
            // Rounding up keeps gaps within Spacing: length 1 at 0.3 gives 4 dots, 0.25 apart.
            // Equal points give none, so dot / dots never divides by zero.
            var dots = MathF.Ceiling(Vector2.Distance(Points[i - 1], Points[i]) / Spacing);
            for (var dot = 1; dot <= dots; dot++)
                world.Picture(Dot, Box.Around(Vector2.Lerp(Points[i - 1], Points[i], dot / dots), new Vector2(Width)), Color);
        }
    }
}
