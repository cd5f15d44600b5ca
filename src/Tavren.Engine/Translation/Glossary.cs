/*
 * Reads the language list first, then gathers the terms of the other files into one dictionary,
 * refusing any that do not fit. A language's position in Languages is also the index of its text
 * in each array, and Localization relies on that.
 */
namespace Tavren.Engine.Translation;

/// <summary>
/// Every term in every language: text/languages.csv lists the languages, and each other file there holds terms.
/// </summary>
public sealed class Glossary
{
    private const string LanguagesFile = "languages";

    private Glossary(ContentFolder content)
    {
        Languages = [.. new CsvFile(content, $"text/{LanguagesFile}.csv").Rows.Select(row => (row[0], row[1]))];
        var terms = new Dictionary<string, string[]>();
        foreach (var name in content.List("text", ".csv").Where(name => name != LanguagesFile))
        {
            var file = new CsvFile(content, $"text/{name}.csv");
            // Texts are found by position alone, so languages in another order would give the
            // wrong text.
            if (!file.Columns.Skip(1).SequenceEqual(Languages.Select(language => language.Name)))
                throw file.Fault(-1, file.Columns[^1], $"the columns after the term must be those of {LanguagesFile}.csv.");

            foreach (var (index, row) in file.Rows.Index())
            {
                // The files share one dictionary, so a term may stand only once among them all; a
                // backslash followed by n becomes a line break.
                if (!terms.TryAdd(row[0], [.. row.Skip(1).Select(text => text.Replace("\\n", "\n", StringComparison.Ordinal))]))
                    throw file.Fault(index, file.Columns[0], $"{row[0]} is defined twice.");
            }
        }

        Terms = terms;
    }

    public IReadOnlyList<(string Name, string Code)> Languages { get; }

    /// <summary>Each term's texts, in the order of <see cref="Languages"/>.</summary>
    public IReadOnlyDictionary<string, string[]> Terms { get; }

    public static Glossary Of(ContentFolder content) => content.Cached("text", static (content, _) => new Glossary(content));
}
