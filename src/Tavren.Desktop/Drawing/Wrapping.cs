using System.Globalization;

namespace Tavren.Desktop.Drawing;

/// <summary>
/// Breaks a message into lines no wider than its box, as the game's labels break theirs. A box cannot shrink its text, so a
/// stretch with nowhere to break, such as a path, is broken between any two of its letters.
/// </summary>
public static class Wrapping
{
    /// <summary>A path goes on before its next separator, where a reader looks for the rest of it.</summary>
    private const string PathSeparators = "/\\";

    /// <param name="measure">The width of a stretch of the text, in the units of <paramref name="width"/>.</param>
    /// <param name="language">A two-letter code, for the rules of breaking between characters.</param>
    /// <returns>The lines, without the spaces at their ends; an empty one for each empty line of the text.</returns>
    public static List<string> Lines(string text, float width, Func<string, float> measure, string language)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.ReplaceLineEndings("\n").Replace('\t', ' ').Split('\n'))
        {
            var line = "";
            foreach (var piece in Pieces(paragraph, language))
            {
                // One too long for any line starts where the line stands, so that a path reads on without a gap.
                var isTooLong = measure(piece.TrimEnd()) > width;
                if (!isTooLong && measure((line + piece).TrimEnd()) > width)
                {
                    // A line of nothing but the indent that it began with is no line at all.
                    if (line.TrimEnd() is { Length: > 0 } full)
                        lines.Add(full);
                    line = "";
                }

                line += piece;
                while (measure(line.TrimEnd()) > width)
                {
                    var fit = Fitting(line, width, measure);
                    lines.Add(line[..fit].TrimEnd());
                    line = line[fit..].TrimStart();
                }
            }

            lines.Add(line.TrimEnd());
        }

        return lines;
    }

    /// <summary>The stretches between the places where a line may end, each with the spaces after it.</summary>
    private static IEnumerable<string> Pieces(string paragraph, string language)
    {
        var start = 0;
        foreach (var next in StringInfo.ParseCombiningCharacters(paragraph).Skip(1))
        {
            var (before, after) = (paragraph[next - 1], paragraph[next]);
            var isPathBreak = PathSeparators.Contains(after) && !PathSeparators.Contains(before) && before != ' ';
            if (isPathBreak || LineBreaks.IsAllowed(before, after, language))
            {
                yield return paragraph[start..next];
                start = next;
            }
        }

        yield return paragraph[start..];
    }

    /// <summary>How much of the line fits, in whole letters, and never less than one.</summary>
    private static int Fitting(string line, float width, Func<string, float> measure)
    {
        var fit = 0;
        for (var end = 0; end < line.Length;)
        {
            end += StringInfo.GetNextTextElementLength(line, end);
            if (fit > 0 && measure(line[..end]) > width)
                break;
            fit = end;
        }

        return fit;
    }
}
