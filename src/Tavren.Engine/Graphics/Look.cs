namespace Tavren.Engine.Graphics;

/// <summary>Changes to how an object is drawn that leave its real place alone. Animations and feedback work on these.</summary>
public sealed class Look
{
    public Vector2 Offset { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;
    public float Rotation { get; set; }
    public Color Tint { get; set; } = Color.White;
    public float Opacity { get; set; } = 1;

    /// <summary>How much brighter than itself the object is drawn, from 0 to 1.</summary>
    public float Glow { get; set; }
}
