using System.Text;
using SkiaSharp;

namespace Tavren.Desktop.Drawing;

/// <summary>One typeface, read as outlines so that text is the same shape at every size.</summary>
internal sealed class Face
{
    /// <summary>The size at which outlines are read: large, so that rounding in the font's own units does not show.</summary>
    public const float Em = 256;

    private const float UsualCapHeight = 0.72f;
    private const string SlightFamily = "Quicksand";
    private const float Thickening = 0.03f;

    private readonly SKFont font;

    public Face(SKTypeface typeface)
    {
        font = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        CapHeight = font.Metrics.CapHeight > 0 ? font.Metrics.CapHeight / Em : UsualCapHeight;
        ExtraWeight = typeface.FamilyName == SlightFamily || !typeface.IsBold ? Thickening : 0;
    }

    public float CapHeight { get; }

    /// <summary>How much the strokes are thickened, in font sizes, in a face whose boldest is too slight for a game.</summary>
    public float ExtraWeight { get; }

    public bool Has(Rune character) => font.ContainsGlyph(character.Value);

    public Glyph Glyph(Rune character)
    {
        var id = font.GetGlyph(character.Value);
        return new Glyph(this, id, (font.MeasureText([id]) / Em) + (ExtraWeight / 2));
    }

    public SKPath? Outline(ushort id) => font.GetGlyphPath(id);
}
