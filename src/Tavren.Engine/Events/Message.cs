/*
 * Carries a message's name, payload and sender to its listeners.
 */
namespace Tavren.Engine.Events;

public readonly record struct Message(string Name, object? Data, object? Sender);
