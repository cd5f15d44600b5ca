namespace Tavren.Engine.Content;

/// <summary>Something is missing from the content, or wrong in it. The message says where.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
