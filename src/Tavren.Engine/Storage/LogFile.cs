using System.Globalization;

namespace Tavren.Engine.Storage;

/// <summary>The log on disk. When it is full it becomes the one old log that is kept, and a new one begins.</summary>
public sealed class LogFile(string path, TimeProvider clock, long maxBytes = 512 * 1024) : ILogSink, IDisposable
{
    private readonly Lock gate = new();
    private StreamWriter? writer;

    public void Write(LogLevel level, string text)
    {
        var stamp = clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        var line = $"{stamp} {Word(level)} {text.ReplaceLineEndings(" | ")}";
        lock (gate)
        {
            try
            {
                Append(line.Length > maxBytes / 8 ? line[..(int)(maxBytes / 8)] : line);
            }
            catch (Exception exception) when (DataFolder.IsDiskTrouble(exception))
            {
                // With no log to write to, the terminal is the only place left for what matters.
                if (level != LogLevel.Info)
                    Console.Error.WriteLine(line);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.BaseStream.Dispose();
            writer = null;
        }
    }

    private static string Word(LogLevel level) => level switch
    {
        LogLevel.Error => "ERROR",
        LogLevel.Warning => "WARN",
        _ => "INFO",
    };

    private void Append(string line)
    {
        writer ??= new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0))
        {
            AutoFlush = true,
        };
        writer.WriteLine(line);
        if (writer.BaseStream.Position < maxBytes)
            return;

        Dispose();
        File.Move(path, Path.ChangeExtension(path, ".old.txt"), overwrite: true);
    }
}
