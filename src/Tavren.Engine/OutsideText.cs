using System.Globalization;
using System.Text;

namespace Tavren.Engine;

/// <summary>Text that came from outside the game, such as a server's answer, made fit to be part of one log line.</summary>
public static class OutsideText
{
    /// <summary>Enough to tell one answer from another; a page of garbage tells no more than its start.</summary>
    public const int MaxLength = 300;

    /// <summary>
    /// Escapes whatever could end the line, drive a terminal or turn the text round, and cuts a long text with a note of its
    /// length, so that whoever sent it can neither forge log lines nor crowd the earlier ones out of the log.
    /// </summary>
    public static string ForLog(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";

        var line = new StringBuilder(Math.Min(text.Length, MaxLength) + 40);
        var next = 0;
        for (; next < text.Length && line.Length < MaxLength; next++)
        {
            var each = text[next];
            if (char.IsHighSurrogate(each) && next + 1 < text.Length && char.IsLowSurrogate(text[next + 1]))
                line.Append(each).Append(text[++next]);
            else if (each == '\\')
                line.Append(@"\\");
            else if (IsHidden(each))
                line.Append(CultureInfo.InvariantCulture, $"\\u{(int)each:x4}");
            else
                line.Append(each);
        }

        if (next < text.Length)
            line.Append(CultureInfo.InvariantCulture, $"… ({text.Length} characters in all)");
        return line.ToString();
    }

    // A lone half of a surrogate pair is escaped too: it would leave the line's encoding broken.
    private static bool IsHidden(char each) => char.GetUnicodeCategory(each) is UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        or UnicodeCategory.Surrogate;
}
