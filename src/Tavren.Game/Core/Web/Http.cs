/*
 * Sends GET and POST requests and reports each answer from a scene routine. Get and Post build the
 * call and start Exchange on the shared runner. Exchange starts the send, checks once a frame for
 * the answer, then invokes the callback, so the callback runs as part of the routine and not of
 * the asynchronous send.
 */
using System.Text;

namespace Vexo;

/// <summary>Web requests that answer through a callback. One whose scene is left before the answer comes is dropped.</summary>
public static class Http
{
    private const string Runner = "Http";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);

    public static void Get(string url, HttpCallback? callback, IReadOnlyDictionary<string, string>? headers = null) =>
        CoroutineRunner.RunCoroutine(Runner, Exchange(new HttpCall(url, Timeout) { Headers = headers }, callback));

    public static void Post(
        string url, HttpCallback? callback, string? data, IReadOnlyDictionary<string, string>? headers = null)
    {
        // Null data is sent as an empty body.
        var call = new HttpCall(url, Timeout) { Headers = headers, Body = Encoding.UTF8.GetBytes(data ?? "") };
        CoroutineRunner.RunCoroutine(Runner, Exchange(call, callback));
    }

    private static IEnumerable<Wait> Exchange(HttpCall call, HttpCallback? callback)
    {
        HttpAnswer? answer = null;

        async Task SendAsync() => answer = await Runtime.Current.Machine.Http.SendAsync(call);

        SendAsync().Forget();
        while (answer is null)
            yield return Wait.NextFrame;

        // Only Error decides isError; the status code is passed on without being examined.
        var response = new HttpResponse(answer.Status, answer.Error ?? "", answer.Error is not null);
        if (!response.isError)
            response = response with { headers = answer.Headers, responseText = answer.Text, data = answer.Body };
        callback?.Invoke(response);
    }
}
