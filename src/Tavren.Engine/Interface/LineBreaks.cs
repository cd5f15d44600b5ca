namespace Tavren.Engine.Interface;

/// <summary>
/// Where a line may end. English and Korean break at their spaces, Chinese between any two characters, and Japanese between
/// its phrases.
/// </summary>
public static class LineBreaks
{
    private const string NeverStartsALine = " ，。、！？：；）」』”…ー・%+-,.!?:;)";
    private const string NeverEndsALine = "（「『“(";
    private const string EndsAPhrase = "。、！？を";

    /// <param name="language">A two-letter code: the rules differ only for Japanese.</param>
    public static bool IsAllowed(char before, char after, string language)
    {
        if (NeverStartsALine.Contains(after) || NeverEndsALine.Contains(before))
            return false;

        return before == ' '
            || (language == "ja" ? StartsAPhrase(before, after) : IsWide(before) || IsWide(after));
    }

    /// <summary>A phrase is a word with its endings and particles, and those are written in hiragana.</summary>
    private static bool StartsAPhrase(char before, char after) =>
        EndsAPhrase.Contains(before) || NeverEndsALine.Contains(after) || (IsHiragana(before) && !IsHiragana(after));

    private static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309f';

    private static bool IsWide(char c) => c is (>= '\u2e80' and < '\uac00') or (>= '\uff00' and <= '\uffef');
}
