namespace Tavren.Driver;

/// <summary>Keeps every error, and the most recent of all lines, and hands each line on to <paramref name="copy"/>.</summary>
public sealed class RecordedLog(ILogSink? copy = null) : ILogSink
{
    private const int MaxLines = 2000;

    private readonly Queue<string> lines = new();
    private readonly List<string> errors = [];

    public IReadOnlyCollection<string> Lines => lines;
    public IReadOnlyList<string> Errors => errors;

    public void Write(LogLevel level, string text)
    {
        if (lines.Count == MaxLines)
            lines.Dequeue();
        lines.Enqueue(text);
        if (level == LogLevel.Error)
            errors.Add(text);
        copy?.Write(level, text);
    }
}
