using System.Globalization;

namespace Tavren.Game.Core;

/// <summary>Numbers as tables, preferences and events write them: the same in every locale.</summary>
public static class NumberList
{
    /// <summary>The integers of a text such as "1,2,3"; none for an empty text.</summary>
    public static int[] Parse(string text) =>
        TryParse<int>(text) ?? throw new FormatException($"\"{text}\" is not a list of integers.");

    /// <summary>Null when any entry is not a number.</summary>
    public static T[]? TryParse<T>(string text) where T : INumber<T>
    {
        var entries = text.Length == 0 ? [] : text.Split(',');
        var numbers = new T[entries.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            if (!T.TryParse(entries[i], CultureInfo.InvariantCulture, out numbers[i]!) || !T.IsFinite(numbers[i]))
                return null;
        }

        return numbers;
    }

    public static string Join<T>(IEnumerable<T> numbers) where T : INumber<T> => string.Join(',', numbers.Select(ToText));

    public static string ToText<T>(this T number) where T : INumber<T> => number.ToString(null, CultureInfo.InvariantCulture);
}
