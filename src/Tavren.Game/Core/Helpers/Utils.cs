/*
 * Holds neighbour offsets for grid searches and small helpers for floats, angles and board
 * queries. The ray and circle casts all end in Probe.Cast, a ray being a circle of radius 0.
 * Lookups by point go through Probe.At, the pointer first being turned into a board position by
 * the main camera. The direction tables are shared arrays, so callers must not write to them.
 */
namespace Tavren.Game.Toolbox;

/// <summary>Grid directions and small geometry.</summary>
public static class Utils
{
    private const float Epsilon = 0.00001f;

    // The order of each table settles ties in the path search.
    public static readonly Cell[] FourDirections = [new(1, 0), new(0, -1), new(-1, 0), new(0, 1)];
    public static readonly Cell[] DiagonalDirections = [new(1, -1), new(-1, -1), new(-1, 1), new(1, 1)];
    /// <summary>
    /// Goes round in steps of 45 degrees, so the opposite of entry i is entry (i + 4) % 8: 1 is (1,
    /// -1), 5 is (-1, 1).
    /// </summary>
    public static readonly Cell[] EightDirections =
        [new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1), new(0, 1), new(1, 1)];

    public static bool IsZero(float f) => MathF.Abs(f) < Epsilon;

    /// <summary>
    /// Near-zero values count as 0: 0.000001 gives 0, -0.5 gives -1. NaN makes MathF.Sign throw.
    /// </summary>
    public static int Sign(float f) => IsZero(f) ? 0 : MathF.Sign(f);

    /// <summary>Radians anticlockwise from the right.</summary>
    public static float Vector2ToAngle(Vector2 v) => MathF.Atan2(v.Y, v.X);

    public static Vector2 AngleToVector2(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    /// <summary>From -1 to 1, most often near 0.</summary>
    public static float RandomBinomial() => Rng.Rules.Value - Rng.Rules.Value;

    /// <summary>Marks a point of the board for a while.</summary>
    public static void DebugDrawCross(Vector2 position, float size, Color color, float duration)
    {
        var mark = Scene.Root.AddChild("Cross", position);
        foreach (var stroke in (Vector2[])[new(size, size / 10), new(size / 10, size)])
            mark.Add(new SpriteView { Sprite = Sprite.Solid, Size = stroke, Color = color, Layer = int.MaxValue });
        // The timer runs on the first stroke but destroys their parent, so both strokes go
        // together.
        mark.Components[0].After(duration, mark.Destroy);
    }

    public static Contact? Raycast2D(Vector2 start, Vector2 end) => Probe.Cast(start, end, 0);

    public static Contact? Raycast2D(Vector2 origin, Vector2 direction, float distance) =>
        CircleCast2D(origin, 0, direction, distance);

    public static Contact? CircleCast2D(Vector2 start, Vector2 end, float radius) => Probe.Cast(start, end, radius);

    /// <summary>
    /// Only distance sets the reach, as direction is normalized: (3, 4) with distance 10 ends at
    /// origin + (6, 8).
    /// </summary>
    public static Contact? CircleCast2D(Vector2 origin, float radius, Vector2 direction, float distance) =>
        Probe.Cast(origin, origin + (direction.Normalized() * distance), radius);

    /// <summary>The component on, or above, whatever covers a point.</summary>
    public static T? GetComponentAtPosition2D<T>(Vector2 position) where T : class => Probe.At(position)?.FirstInParents<T>();

    public static T? GetComponentAtMouse2D<T>() where T : class =>
        Camera.Main is { } camera ? GetComponentAtPosition2D<T>(camera.ScreenToWorld(Controls.PointerPosition)) : null;
}
