/*
 * Keeps one Signal for each name in the run's state, made when the name gets its first listener;
 * sending to a name without one does nothing.
 */
namespace Tavren.Engine.Events;

/// <summary>Named messages between things that do not know each other. A message is delivered before Send returns.</summary>
public static class Messages
{
    public static int ListenerCount => Channels.Values.Sum(channel => channel.ListenerCount);

    private static Dictionary<string, Signal<Message>> Channels => Runtime.State<Dictionary<string, Signal<Message>>>();

    public static void AddListener(string name, Action<Message> listener)
    {
        if (!Channels.TryGetValue(name, out var channel))
            Channels[name] = channel = new();
        channel.AddListener(listener);
    }

    public static void RemoveListener(string name, Action<Message> listener) =>
        Channels.GetValueOrDefault(name)?.RemoveListener(listener);

    /// <summary>
    /// Delegates are immutable, so a listener added or removed during delivery changes only later
    /// sends.
    /// </summary>
    public static void Send(string name, object? data = null, object? sender = null) =>
        Channels.GetValueOrDefault(name)?.Invoke(new Message(name, data, sender));
}
