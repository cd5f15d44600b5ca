namespace Tavren.Game.Board;

/// <summary>Spins its object about the vertical axis, like a coin on a table.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    protected override void OnFrame() => Owner.Yaw = (Owner.Yaw + (DegreesPerSecond * Time.Delta)) % 360;
}
