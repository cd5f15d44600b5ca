using Microsoft.Xna.Framework.Graphics;

namespace Tavren.Desktop.Drawing;

/// <summary>A piece of a page as it lies on the screen. The corners are named as they are in the picture.</summary>
public readonly record struct Quad(
    Texture2D Page,
    VertexPositionColorTexture UpperLeft,
    VertexPositionColorTexture UpperRight,
    VertexPositionColorTexture LowerLeft);
