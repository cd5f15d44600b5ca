using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tavren.Desktop.Drawing;

/// <summary>The plain face that the system gives its own dialogs, at one size, and for each letter it lacks a face that has it.</summary>
public sealed class DialogFonts : IDisposable
{
    /// <summary>The generic name is the desktop's own choice on Linux; Windows and macOS answer to none.</summary>
    private static readonly string[] PlainFamilies = ["sans-serif", "Segoe UI", "Helvetica Neue", "Arial"];

    private readonly SKFont plain;
    private readonly Dictionary<int, SKFont> byCharacter = [];
    private readonly Dictionary<string, SKFont> byFamily = [];
    private readonly List<SKFont> opened = [];
    private List<SKFont>? wide;

    /// <param name="language">A two-letter code: Chinese, Japanese and Korean draw some of the same characters differently.</param>
    public DialogFonts(float size, string language)
    {
        (Size, Language) = (size, language);
        plain = Font(Typeface(PlainFamilies) ?? SKTypeface.Default);
    }

    public float Size { get; }
    public string Language { get; }

    /// <summary>Of the plain face: how far its letters reach above the baseline and below it.</summary>
    public (float Ascent, float Descent, float CapHeight) Metrics =>
        (-plain.Metrics.Ascent, plain.Metrics.Descent, plain.Metrics.CapHeight);

    /// <summary>The language of the text where its letters tell, as kana and hangul do, and the system's otherwise.</summary>
    public static string LanguageOf(string text) =>
        text.Any(c => c is >= '\u3040' and <= '\u30ff') ? "ja"
        : text.Any(c => c is >= '\uac00' and <= '\ud7a3') ? "ko"
        : CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>False when no face has the letter, so that it shows as an empty box.</summary>
    public bool Has(Rune character) => Rune.IsWhiteSpace(character) || FontFor(character).ContainsGlyph(character.Value);

    public float Measure(string text) => Runs(text).Sum(run => run.Font.MeasureText(run.Text));

    public void Draw(SKCanvas canvas, string text, float x, float baseline, SKPaint paint)
    {
        foreach (var (font, run) in Runs(text))
        {
            canvas.DrawText(run, x, baseline, SKTextAlign.Left, font, paint);
            x += font.MeasureText(run);
        }
    }

    public void Dispose() => opened.ForEach(each => each.Dispose());

    /// <summary>Stretches in one face each. A space goes with the face before it, so that a line measures as it is drawn.</summary>
    private IEnumerable<(SKFont Font, string Text)> Runs(string text)
    {
        var (start, current) = (0, (SKFont?)null);
        for (var next = 0; next < text.Length;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(next), out var character, out var length);
            var font = current is not null && Rune.IsWhiteSpace(character) ? current : FontFor(character);
            if (current is not null && font != current)
            {
                yield return (current, text[start..next]);
                start = next;
            }

            (current, next) = (font, next + length);
        }

        if (current is not null)
            yield return (current, text[start..]);
    }

    private SKFont FontFor(Rune character)
    {
        if (byCharacter.TryGetValue(character.Value, out var font))
            return font;

        font = plain.ContainsGlyph(character.Value) ? plain : Wide().FirstOrDefault(each => each.ContainsGlyph(character.Value));
        font ??= SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, [Language], character.Value) is { } typeface
            ? Font(typeface)
            : plain;
        return byCharacter[character.Value] = font;
    }

    /// <summary>The system's guess among Chinese, Japanese and Korean faces is often the wrong one: the language's come first.</summary>
    private List<SKFont> Wide() => wide ??= SystemFonts.FamiliesByLanguage.GetValueOrDefault(Language, [])
        .Concat(SystemFonts.FamiliesByLanguage.Values.SelectMany(families => families))
        .Distinct()
        .Select(family => Typeface([family]))
        .OfType<SKTypeface>()
        .Select(Font)
        .ToList();

    private SKTypeface? Typeface(string[] families) => families
        .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Normal))
        .FirstOrDefault(typeface => typeface is not null);

    private SKFont Font(SKTypeface typeface)
    {
        if (byFamily.TryGetValue(typeface.FamilyName, out var known))
            return known;

        var font = new SKFont(typeface, Size) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight, Subpixel = true };
        opened.Add(font);
        return byFamily[typeface.FamilyName] = font;
    }
}
