namespace Tavren.Desktop.Drawing;

/// <summary>A character's shape in a face, and how far it moves the pen, in font sizes.</summary>
internal readonly record struct Glyph(Face Face, ushort Id, float Advance);
