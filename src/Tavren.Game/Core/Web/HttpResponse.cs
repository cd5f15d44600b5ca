namespace Vexo;

public delegate void HttpCallback(HttpResponse response);

/// <summary>An answer. Headers and body are there only on success.</summary>
public sealed record HttpResponse(long statusCode, string statusMessage, bool isError)
{
    public IReadOnlyDictionary<string, string>? headers { get; init; }
    public string responseText { get; init; } = "";
    public byte[]? data { get; init; }
}
