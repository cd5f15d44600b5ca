using System.Text;

namespace Tavren.Engine.Net;

/// <param name="Status">0 when no answer came.</param>
/// <param name="Error">Null on success.</param>
public sealed record HttpAnswer(int Status, string? Error, byte[] Body, IReadOnlyDictionary<string, string> Headers)
{
    public string Text => Encoding.UTF8.GetString(Body);

    public static HttpAnswer Failure(string error, int status = 0) => new(status, error, [], new Dictionary<string, string>());
}
