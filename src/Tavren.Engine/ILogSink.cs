/*
 * Takes log text with its level, leaving the destination to the implementer.
 */
namespace Tavren.Engine;

public interface ILogSink
{
    void Write(LogLevel level, string text);
}
