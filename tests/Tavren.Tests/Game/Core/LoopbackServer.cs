/*
 * Lets tests send real HTTP requests without leaving the machine. The constructor starts a
 * background loop that hands each client to AnswerAsync, which queues the request in Requests
 * before it replies. Tests call Await to keep the game's frames running meanwhile, and Dispose
 * closes the listener and the clients.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tavren.Tests;

/// <summary>A web server on this machine that keeps each request exactly as it came over the wire.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 asks the system for a free port, so the address is known only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> clients = [];

    /// <summary>With no body, the server never answers.</summary>
    public LoopbackServer(string? body, int status = 200)
    {
        Body = body;
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true)
            {
                var client = await listener.AcceptTcpClientAsync();
                clients.Add(client);
                _ = AnswerAsync(client, body, status);
            }
        });
    }

    public string Url { get; }
    public string? Body { get; }
    public ConcurrentQueue<(string Target, string Body)> Requests { get; } = new();

    /// <summary>Plays frames until something has come over the real network, which takes real time.</summary>
    public static void Await(GameDriver game, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // The tiny step keeps game time almost still while real time passes: 10,000 frames
            // make one game second.
            game.Frame(0.0001f);
            return condition();
        },
        TimeSpan.FromMinutes(1)));

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    private async Task AnswerAsync(TcpClient client, string? body, int status)
    {
        // Latin1 turns each byte into one character, so Content-Length, which counts bytes, is
        // also the number of characters to read. The bytes are restored below and decoded as
        // UTF-8.
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var target = (await reader.ReadLineAsync())!.Split(' ')[1];
        char[] sent = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
                sent = new char[NumberList.Parse(length)[0]];
        }

        if (sent.Length > 0)
            await reader.ReadBlockAsync(sent.AsMemory());
        Requests.Enqueue((target, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(sent))));
        // The request is already queued, and the connection stays open, so the caller goes on
        // waiting.
        if (body is null)
            return;
        var answer = $"HTTP/1.1 {status} Done\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}";
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
    }
}
