/*
 * Covers Time.Delta * Speed of the remaining distance each frame, capped at 1 so that a long frame
 * lands on the target.
 */
namespace Tavren.Game.Board;

/// <summary>Eases the camera towards a target.</summary>
public sealed class CameraFollow : Component
{
    public required SceneObject Camera { get; init; }
    public SceneObject? Target { get; set; }
    public int Speed { get; set; } = 1;

    protected override void OnFrame()
    {
        if (Target.Exists())
            Camera.Position = Vector2.Lerp(Camera.Position, Target.Position, MathF.Min(1, Time.Delta * Speed));
    }
}
