using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tavren.Engine.Storage;

/// <summary>
/// The log on disk. When it is full it becomes the one old log that is kept, and a new one begins. Writing never throws: a
/// log that cannot be written must not stop the save that wanted to warn of it.
/// </summary>
public sealed class LogFile(string path, TimeProvider clock, long maxBytes = 512 * 1024) : ILogSink, IDisposable
{
    private readonly Lock gate = new();

    /// <summary>What was found in the log's way and moved, to be said in the log as soon as it is open.</summary>
    private readonly List<string> setAside = [];
    private StreamWriter? writer;

    public void Write(LogLevel level, string text)
    {
        var stamp = clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        var line = Line(stamp, level, text);
        lock (gate)
        {
            try
            {
                if (writer is null)
                    Open(stamp);
                writer.WriteLine(line);
                if (writer.BaseStream.Position >= maxBytes)
                    Rotate();
            }
            catch (Exception exception) when (DataFolder.IsDiskTrouble(exception))
            {
                Dispose();
                if (level != LogLevel.Info)
                    Tell(line);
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

    /// <summary>With no log to write to, the terminal is the only place left for what matters, if there is one.</summary>
    private static void Tell(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (Exception exception) when (DataFolder.IsDiskTrouble(exception))
        {
            // Closed, or on a full disk too: there is nobody left to tell.
        }
    }

    private string Line(string stamp, LogLevel level, string text)
    {
        var line = $"{stamp} {Word(level)} {text.ReplaceLineEndings(" | ")}";
        return line.Length > maxBytes / 8 ? line[..(int)(maxBytes / 8)] : line;
    }

    [MemberNotNull(nameof(writer))]
    private void Open(string stamp)
    {
        var file = OwnFile.Open(path, FileShare.Read, setAside.Add);
        file.Seek(0, SeekOrigin.End);
        writer = new StreamWriter(file) { AutoFlush = true };
        setAside.ForEach(message => writer.WriteLine(Line(stamp, LogLevel.Warning, message)));
        setAside.Clear();
    }

    private void Rotate()
    {
        Dispose();
        var old = Path.ChangeExtension(path, ".old.txt");
        OwnFile.SetAsideStranger(old, setAside.Add);
        File.Move(path, old, overwrite: true);
    }
}
