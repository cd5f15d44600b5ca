using System.Text;

namespace Tavren.Game.Services;

/// <summary>A request to the log service, which wants every byte of the query escaped, letters and digits too.</summary>
public sealed class URL(string base1, string path)
{
    private readonly OrderedDictionary<string, string> query = [];

    public static string encodeURI(string text) => string.Concat(Encoding.UTF8.GetBytes(text).Select(each => $"%{each:x2}"));

    public void setQuery(string key, string value) => query.Add(encodeURI(key), encodeURI(value));

    public override string ToString() => $"{base1}{path}?{string.Join('&', query.Select(pair => $"{pair.Key}={pair.Value}"))}";
}
