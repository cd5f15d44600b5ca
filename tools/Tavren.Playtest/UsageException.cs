namespace Tavren.Playtest;

/// <summary>The command line makes no sense. The message says why.</summary>
internal sealed class UsageException(string message) : Exception(message);
