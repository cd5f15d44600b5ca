using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Tavren.Desktop.Drawing;

/// <summary>Finds a bold face for each character among the system's fonts.</summary>
public sealed class SystemFonts : IFontMetrics
{
    private static readonly string[] LatinFamilies =
        ["Quicksand", "Nunito", "Arial Rounded MT Bold", "Segoe UI", "Noto Sans", "DejaVu Sans"];

    /// <summary>These languages share characters but draw them differently, and the system often guesses the wrong one.</summary>
    internal static readonly Dictionary<string, string[]> FamiliesByLanguage = new()
    {
        ["zh"] = ["Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "Microsoft YaHei", "PingFang SC"],
        ["ja"] = ["Noto Sans CJK JP", "Noto Sans JP", "Source Han Sans JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans"],
        ["ko"] = ["Noto Sans CJK KR", "Noto Sans KR", "Source Han Sans KR", "Malgun Gothic", "Apple SD Gothic Neo"],
    };

    private readonly ConcurrentDictionary<string[], Lazy<Face?>> preferred = [];
    private readonly Dictionary<SKTypeface, Face> fallbacks = [];
    private readonly Dictionary<(string Language, Rune Character), Glyph> glyphs = [];

    /// <summary>Opening a font takes longer than a frame may, so the likely ones are opened ahead.</summary>
    public SystemFonts() =>
        Task.Run(() => FamiliesByLanguage.Values.Prepend(LatinFamilies).ToList().ForEach(each => Preferred(each)));

    public float Advance(Rune character) => Find(character).Advance;

    /// <summary>False when no font has the character, so that it shows as an empty box.</summary>
    public bool Has(Rune character) => Rune.IsWhiteSpace(character) || Find(character).Id != 0;

    internal Glyph Find(Rune character)
    {
        var language = Localization.LanguageCode;
        if (!glyphs.TryGetValue((language, character), out var glyph))
            glyphs[(language, character)] = glyph = FaceFor(language, character).Glyph(character);
        return glyph;
    }

    private Face FaceFor(string language, Rune character)
    {
        string[][] choices = [LatinFamilies, FamiliesByLanguage.GetValueOrDefault(language, []), .. FamiliesByLanguage.Values];
        if (choices.Select(Preferred).FirstOrDefault(face => face?.Has(character) == true) is { } chosen)
            return chosen;

        var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], character.Value)
            ?? SKTypeface.Default;
        return fallbacks.TryGetValue(typeface, out var known) ? known : fallbacks[typeface] = new Face(typeface);
    }

    private Face? Preferred(string[] families) => preferred.GetOrAdd(families, _ => new(() => families
        .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
        .OfType<SKTypeface>()
        .Select(typeface => new Face(typeface))
        .FirstOrDefault())).Value;
}
