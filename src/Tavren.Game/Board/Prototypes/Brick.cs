namespace Tavren.Game.Board;

/// <summary>A paddle that the horizontal keys move.</summary>
public sealed class Brick : Component
{
    public float moveSpeed { get; init; } = 1;

    protected override void OnFrame() => Owner.Get<Body>().Velocity = new Vector2(Controls.Axes.X * moveSpeed, 0);
}
