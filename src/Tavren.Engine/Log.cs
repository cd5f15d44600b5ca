namespace Tavren.Engine;

public static class Log
{
    public static void Info(string text) => Write(LogLevel.Info, text);

    /// <summary>Something outside the game went wrong (a disk, a server) and the game goes on without it.</summary>
    public static void Warning(string text) => Write(LogLevel.Warning, text);

    /// <summary>A defect in the game or its content.</summary>
    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Error(string where, Exception exception) => Error($"{where}: {exception}");

    private static void Write(LogLevel level, string text) => Runtime.Current.Machine.Log.Write(level, text);
}
