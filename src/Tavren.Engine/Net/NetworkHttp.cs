/*
 * Runs each call on the thread pool through one HttpClient, created on first use and shared until
 * Dispose. ExchangeAsync turns refusals, timeouts and exceptions other than OutOfMemoryException
 * into a failed HttpAnswer, so callers check Error instead of catching.
 */
namespace Tavren.Engine.Net;

public sealed class NetworkHttp : IHttp, IDisposable
{
    /// <summary>
    /// A longer body makes the client throw while buffering, which ends as a failure with status 0.
    /// </summary>
    private const int MaxAnswerBytes = 4 * 1024 * 1024;

    // Uri would otherwise turn %61 back into a.
    private static readonly UriCreationOptions Verbatim = new() { DangerousDisablePathAndQueryCanonicalization = true };

    /// <summary>
    /// The client's own timeout is off because it would cut short any call that allows more time;
    /// each call brings its own deadline.
    /// </summary>
    private readonly Lazy<HttpClient> client = new(() => new HttpClient
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxAnswerBytes,
    });

    // Even setting up a request can take a while (proxies, name look-ups), so all of it runs off the main thread.
    public Task<HttpAnswer> SendAsync(HttpCall call) => Task.Run(() => ExchangeAsync(call));

    public void Dispose()
    {
        // Reading Value here would create a client just to dispose of it.
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private async Task<HttpAnswer> ExchangeAsync(HttpCall call)
    {
        try
        {
            var method = call.Body is null ? HttpMethod.Get : HttpMethod.Post;
            using var request = new HttpRequestMessage(method, new Uri(call.Url, Verbatim));
            request.Content = call.Body is null ? null : new ByteArrayContent(call.Body);
            foreach (var (name, value) in call.Headers ?? new Dictionary<string, string>())
            {
                // Request headers refuse content headers such as Content-Type, which go on the
                // body instead; a GET has none, so they are dropped.
                if (!request.Headers.TryAddWithoutValidation(name, value))
                    request.Content?.Headers.TryAddWithoutValidation(name, value);
            }

            using var deadline = new CancellationTokenSource(call.Timeout);
            using var response = await client.Value.SendAsync(request, deadline.Token);
            var status = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
                return HttpAnswer.Failure($"HTTP {status} {response.ReasonPhrase}", status);

            // Content headers are kept apart from the rest in .NET; merged here, names match in
            // any case.
            var headers = response.Headers.Concat(response.Content.Headers)
                .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase);
            return new HttpAnswer(status, null, await response.Content.ReadAsByteArrayAsync(deadline.Token), headers);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return HttpAnswer.Failure(exception is OperationCanceledException ? "The request timed out." : exception.Message);
        }
    }
}
