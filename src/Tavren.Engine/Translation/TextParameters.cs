using System.Globalization;

namespace Tavren.Engine.Translation;

/// <summary>Named values for translated texts. Each keeps its value until it is set again.</summary>
public sealed class TextParameters
{
    private readonly Dictionary<string, string> values = [];

    // Texts are asked for every frame and their values change about once a second.
    private readonly Dictionary<string, string> filled = [];

    public void Set(string name, int value) => Set(name, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string name, string value)
    {
        if (values.GetValueOrDefault(name) == value)
            return;

        values[name] = value;
        filled.Clear();
    }

    internal string Apply(string text)
    {
        if (filled.TryGetValue(text, out var result))
            return result;

        result = text;
        foreach (var (name, value) in values)
        {
            if (text.Contains(name, StringComparison.Ordinal))
                result = result.Replace($"{{{name}}}", value, StringComparison.Ordinal);
        }

        return filled[text] = result;
    }
}
