using System.Text;

namespace Tavren.Driver;

/// <summary>Widths near those of a bold face, the same on every machine.</summary>
public sealed class EstimatedFonts : IFontMetrics
{
    private const int FirstWideCharacter = 0x2e80;

    public float Advance(Rune character) => character.Value switch
    {
        >= FirstWideCharacter => 1,
        ' ' or 'i' or 'l' or 'j' or 'I' or '.' or ',' or ':' or '\'' or '!' => 0.29f,
        'f' or 't' or 'r' or '(' or ')' or '-' or '/' => 0.42f,
        'm' or 'w' or 'M' or 'W' or '%' => 0.9f,
        >= 'A' and <= 'Z' => 0.67f,
        _ => 0.59f,
    };
}
