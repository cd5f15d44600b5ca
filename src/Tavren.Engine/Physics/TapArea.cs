namespace Tavren.Engine.Physics;

/// <summary>A box on the board that can be tapped.</summary>
public sealed class TapArea : Area
{
    public Signal Tapped { get; } = new();

    /// <summary>Where areas overlap, the highest takes the tap.</summary>
    public int Priority { get; init; }

    /// <summary>What lightens while the pointer is over the area.</summary>
    public SceneObject? Highlight { get; set; }
}
