/*
 * Fit tries font sizes from the largest down, and for each one Wrap rebuilds Lines by calling
 * NextLine until the text is used up. Widths are measured in font sizes, so they need scaling by
 * FontSize to become canvas units. Lines, Size, FontSize and Overflows all describe the latest
 * Fit.
 */
using System.Text;

namespace Tavren.Engine.Interface;

/// <summary>
/// Breaks a text into lines at the largest size that fits, and remembers the answer until the question changes.
/// </summary>
internal sealed class TextLayout
{
    public const float LineSpacing = 1.18f;

    private const float ShrinkStep = 0.95f;

    private (Vector2 Room, float Largest, float Smallest, string? Language) question;

    public string Text { get; private set; } = "";
    public List<Line> Lines { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public bool Overflows { get; private set; }

    public void Fit(string text, Vector2 room, float largest, float smallest)
    {
        // The language belongs to the question because the line break rules depend on it.
        var asked = (room, largest, smallest, Localization.Language);
        if (text == Text && asked == question)
            return;

        (Text, question) = (text, asked);
        // Each try is 5% smaller, but never below the smallest: from 20 to 18 it tries 20, 19,
        // 18.05 and 18. The result at the smallest size stands even if it overflows.
        for (FontSize = largest; ; FontSize = MathF.Max(smallest, FontSize * ShrinkStep))
        {
            // A room of zero or less in a direction means no limit there.
            var widest = Wrap(room.X > 0 ? room.X / FontSize : float.PositiveInfinity);
            Size = new Vector2(widest, Lines.Count * LineSpacing) * FontSize;

            // The spacing above the first line and below the last is empty, so it may stick out.
            var inkHeight = Size.Y - ((LineSpacing - 1) * FontSize);
            Overflows = (room.X > 0 && Size.X > room.X + 0.5f) || (room.Y > 0 && inkHeight > room.Y + 0.5f);
            if (!Overflows || FontSize <= smallest)
                return;
        }
    }

    private float Wrap(float limit)
    {
        Lines.Clear();
        var widest = 0f;
        for (var start = 0; start < Text.Length;)
        {
            var line = NextLine(ref start, limit);
            Lines.Add(line);
            widest = MathF.Max(widest, line.Width);
        }

        return widest;
    }

    private Line NextLine(ref int next, float limit)
    {
        var fonts = Runtime.Current.Machine.Fonts;
        var language = Localization.LanguageCode;
        // Ends at the last character that is not a space, so trailing spaces add no width.
        var inked = new Line(next, 0, 0);
        (Line Line, int Next)? lastBreak = null;
        var pen = 0f;
        while (next < Text.Length)
        {
            // The line feed is consumed but belongs to no line; one at the very end of the text
            // adds no empty line.
            if (Text[next] == '\n')
            {
                next++;
                break;
            }

            // Noted before the character is measured, so that this character would open the next
            // line.
            if (inked.Length > 0 && LineBreaks.IsAllowed(Text[next - 1], Text[next], language))
                lastBreak = (inked, next);

            Rune.DecodeFromUtf16(Text.AsSpan(next), out var character, out var length);
            pen += fonts.Advance(character);
            next += length;
            if (character.Value == ' ')
                continue;

            // Goes back to the last break. With advances of 1 and a limit of 4, "ab cd" overflows
            // at d, returns "ab" and resumes at c. Without a break the line runs on past the
            // limit, and Fit sees the excess width.
            if (pen > limit && lastBreak is { } earlier)
            {
                next = earlier.Next;
                return earlier.Line;
            }

            inked = inked with { Length = next - inked.Start, Width = pen };
        }

        return inked;
    }

    /// <summary>A stretch of the text, with its width in font sizes.</summary>
    public readonly record struct Line(int Start, int Length, float Width);
}
