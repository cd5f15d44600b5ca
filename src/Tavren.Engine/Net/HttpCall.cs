namespace Tavren.Engine.Net;

/// <summary>A GET, or with a body a POST. The address goes out exactly as it is written.</summary>
public sealed record HttpCall(string Url, TimeSpan Timeout)
{
    public byte[]? Body { get; init; }
    public IReadOnlyDictionary<string, string>? Headers { get; init; }
}
