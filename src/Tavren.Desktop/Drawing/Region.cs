using Microsoft.Xna.Framework.Graphics;

namespace Tavren.Desktop.Drawing;

/// <summary>
/// Where a raster's <paramref name="Ink"/> lies on a page: the texture coordinates of its lower left and upper right.
/// </summary>
internal sealed record Region(Texture2D Page, Box Ink, Box Texels);
