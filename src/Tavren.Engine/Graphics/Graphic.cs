namespace Tavren.Engine.Graphics;

/// <summary>
/// A component that draws. On a canvas, hierarchy order decides what is in front; on the board it only breaks ties.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>On the board, a higher layer is always in front.</summary>
    public int Layer { get; set; }

    /// <summary>Within a layer, a higher order is in front.</summary>
    public int Order { get; set; }

    public abstract void Draw(in Brush brush);
}
