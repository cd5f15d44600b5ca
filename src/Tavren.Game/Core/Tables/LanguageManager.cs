namespace Tavren.Game.Core.Tables;

/// <summary>Picks a row's text column for a language.</summary>
public static class LanguageManager
{
    private const string English = "_e";

    /// <summary>
    /// The column named by <paramref name="key"/> and the language's suffix; English where that is missing or empty.
    /// </summary>
    public static string GetLanguageText(string languageCode, object row, string key) =>
        Read(row, key + Suffix(languageCode)) is { Length: > 0 } text ? text : Read(row, key + English) ?? "";

    private static string? Read(object row, string column) => row.GetType().GetProperty(column)?.GetValue(row) as string;

    private static string Suffix(string languageCode) => languageCode switch
    {
        "zh" => "",
        "ko" => "_k",
        "ja" => "_j",
        "es" => "_es",
        "ru" => "_ru",
        "fr" => "_fr",
        "de" => "_ge",
        "pt" => "_pt",
        "zh-TW" => "_tc",
        _ => English,
    };
}
