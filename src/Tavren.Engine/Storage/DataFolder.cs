using System.Collections.Concurrent;

namespace Tavren.Engine.Storage;

/// <summary>A folder of files that survive a crash or a power cut in the middle of a write.</summary>
public sealed class DataFolder(string root) : IStorage, IDisposable
{
    private const string LastGood = ".bak";

    private readonly ConcurrentQueue<(string Name, byte[] Bytes, ILogSink Log)> waiting = new();
    private readonly Lock disk = new();
    private FileStream? claim;

    /// <summary>Leaves <see cref="SaveSoon"/> to another thread. Without it every write is over when its call is.</summary>
    public bool WritesInBackground { get; init; }

    /// <summary>Hears of each write that the disk refused, on the thread that tried it, after the warning in the log.</summary>
    public Action<string, Exception>? Refused { get; init; }

    private static ILogSink RunLog => Runtime.Current.Machine.Log;

    /// <summary>
    /// Keeps other processes out until this is disposed. False only when another one holds the folder now: whatever else
    /// stands where the lock belongs is set aside and said in <paramref name="log"/>.
    /// </summary>
    public bool TryClaim(ILogSink log)
    {
        var path = Path.Combine(root, "lock");
        try
        {
            Directory.CreateDirectory(root);
            claim = OwnFile.Open(path, FileShare.None, message => log.Write(LogLevel.Warning, message));
            return true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception) && !File.Exists(path))
        {
            // Nothing can be written here, so there is nothing that two games could spoil.
            return true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // A disk that takes no writes may still take a lock for reading, which another game's lock refuses all the same.
            try
            {
                claim = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None);
                return true;
            }
            catch (Exception again) when (IsDiskTrouble(again))
            {
                // Only a lock that is there and held by another keeps this game out.
                return again is UnauthorizedAccessException or FileNotFoundException;
            }
        }
    }

    public T? Load<T>(string name, Func<byte[], T> parse) where T : class
    {
        CatchUp();
        return Read(name, parse) ?? Read(name + LastGood, parse);
    }

    public bool Save(string name, ReadOnlySpan<byte> bytes)
    {
        CatchUp();
        return Write(name, bytes, RunLog);
    }

    public void SaveSoon(string name, byte[] bytes)
    {
        waiting.Enqueue((name, bytes, RunLog));
        if (WritesInBackground)
            Task.Run(CatchUp);
        else
            CatchUp();
    }

    public void Dispose()
    {
        CatchUp();
        claim?.Dispose();
    }

    internal static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Returns when every write that was asked for is over, on whichever thread it ran.</summary>
    private void CatchUp()
    {
        lock (disk)
        {
            while (waiting.TryDequeue(out var file))
                Write(file.Name, file.Bytes, file.Log);
        }
    }

    private bool Write(string name, ReadOnlySpan<byte> bytes, ILogSink log)
    {
        var path = Path.Combine(root, name);
        var draft = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = File.Create(draft))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            if (File.Exists(path))
                File.Replace(draft, path, path + LastGood);
            else
                File.Move(draft, path);
            return true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            log.Write(LogLevel.Warning, $"{name} could not be saved: {exception.Message}");
            Refused?.Invoke(name, exception);
            return false;
        }
    }

    private T? Read<T>(string name, Func<byte[], T> parse) where T : class
    {
        var path = Path.Combine(root, name);
        try
        {
            try
            {
                return File.Exists(path) ? parse(File.ReadAllBytes(path)) : null;
            }
            catch (InvalidDataException exception)
            {
                var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(free => !File.Exists(free));
                Log.Warning($"{name} is damaged and is set aside as {Path.GetFileName(aside)}: {exception.Message}");
                File.Move(path, aside);
                return null;
            }
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning($"{name} could not be read: {exception.Message}");
            return null;
        }
    }
}
