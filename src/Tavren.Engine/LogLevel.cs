/*
 * Tells the log sink which kind of Log method wrote a text.
 */
namespace Tavren.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
