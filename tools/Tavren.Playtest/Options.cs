/*
 * Sorts a command's words once, in the constructor, and lets the command read them back by
 * position or by name. Option names are checked there against the command's usage text, but a
 * value is parsed only when Get asks for it, so a bad value comes to light later than an unknown
 * name.
 */
using System.Globalization;

namespace Tavren.Playtest;

/// <summary>What follows a command's name: plain arguments first, then "--name value" pairs and "--flag" switches.</summary>
internal sealed class Options
{
    private readonly List<string> arguments = [];
    private readonly Dictionary<string, string?> named = [];

    public Options(IEnumerable<string> words, string usage)
    {
        // "[--count 200]" splits into "--count" and "200", so a name must match a whole piece of
        // the usage text.
        var known = usage.Split(' ', '[', ']');
        string? open = null;
        foreach (var word in words)
        {
            // In "--count 5 6" the 5 closes the option, and 6 becomes a plain argument.
            if (word.StartsWith("--", StringComparison.Ordinal))
                named[open = known.Contains(word) ? word[2..] : throw new UsageException($"There is no option {word}.")] = null;
            else if (open is null)
                arguments.Add(word);
            else
                (named[open], open) = (word, null);
        }
    }

    public string Argument(int index, string what) =>
        arguments.ElementAtOrDefault(index) ?? throw new UsageException($"Give {what}.");

    public bool Has(string name) => named.ContainsKey(name);

    public T Get<T>(string name, T fallback) where T : IParsable<T>
    {
        if (!named.TryGetValue(name, out var text))
            return fallback;

        // An option given without its value holds null, which fails to parse: it throws here and
        // does not get the fallback.
        return T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new UsageException($"--{name} needs a value such as {fallback}.");
    }
}
