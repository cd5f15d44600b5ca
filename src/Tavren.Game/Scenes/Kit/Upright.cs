namespace Tavren.Game.Scenes;

/// <summary>
/// Draws its object half turned round whenever it would be upside down, so that what is written on a turning wheel reads
/// the right way up wherever the wheel stops.
/// </summary>
public sealed class Upright : Component
{
    /// <summary>How far from level a side may lean and still count as standing on its side.</summary>
    private const float SideTolerance = 1e-3f;

    /// <summary>Whether a picture turned by <paramref name="degrees"/> anticlockwise has its top pointing down.</summary>
    public static bool IsUpsideDown(float degrees)
    {
        var up = Vectors.FromDegrees(degrees);

        // Both sides read from top to bottom, as a label on a spine does.
        return up.Y < -SideTolerance || (MathF.Abs(up.Y) <= SideTolerance && up.X < 0);
    }

    protected override void OnLayout() => Owner.Look.Rotation = IsUpsideDown(Owner.Rotation) ? 180 : 0;
}
