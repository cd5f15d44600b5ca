using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Tavren.Engine.Storage;

/// <summary>A folder of files that survive a crash or a power cut in the middle of a write.</summary>
public sealed partial class DataFolder(string root) : IStorage, IDisposable
{
    private const string LastGood = ".bak";

    /// <summary>
    /// Far more than any of the player's files will ever hold, and little enough to read at once. A file beyond it was not
    /// written by the game, and holding it would only crash the write that follows.
    /// </summary>
    public const int MaxFileBytes = 1 << 20;

    private const string NotAFile = "It is a link, a folder, a pipe or an empty file, not one that can be read.";
    private const string NotAFolder = "It should be a folder of the game's own, not a link or a file.";

    private readonly ConcurrentQueue<(string Name, byte[] Bytes, ILogSink Log)> waiting = new();
    private readonly ConcurrentQueue<StorageNews> news = new();
    private readonly Lock disk = new();
    private int hasToldOfRefusal;

    /// <summary>Leaves <see cref="SaveSoon"/> to another thread. Without it every write is over when its call is.</summary>
    public bool WritesInBackground { get; init; }

    /// <summary>Hears of each write that the disk refused, on the thread that tried it, after the warning in the log.</summary>
    public Action<string, Exception>? Refused { get; init; }

    private static ILogSink RunLog => Runtime.Current.Machine.Log;

    public T? Load<T>(string name, Func<byte[], T> parse) where T : class
    {
        CatchUp();
        string? setAside = null;
        var found = Read(name, parse, ref setAside) ?? Read(name + LastGood, parse, ref setAside);

        // There was something of the player's, and none of it could be used: they would otherwise find their progress
        // gone with no word of why, or of where it went.
        if (found is null && setAside is not null)
            news.Enqueue(new StorageNews(StorageNewsKind.StartedAfresh, Path.GetFullPath(setAside)));
        return found;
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

    public bool TryTakeNews([MaybeNullWhen(false)] out StorageNews news) => this.news.TryDequeue(out news);

    public void Dispose()
    {
        CatchUp();
        lock (claimGate)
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
            if (bytes.Length > MaxFileBytes)
                throw new IOException($"It would be larger than {MaxFileBytes} bytes, more than the game reads back.");
            if (!HoldsFolder(log))
                throw new IOException("Another game has claimed the folder since this one started, and its files are not this game's to replace.");

            ClearFolderOf(name, log);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);

            // A link planted at the draft would carry the write to wherever it points, so the draft is always a new file.
            File.Delete(draft);
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            // Only what can be read back may become the last good copy: anything else would push the real one out.
            foreach (var kept in (ReadOnlySpan<string>)[path, path + LastGood])
            {
                if (Look(kept) is not (Found.Nothing or Found.File))
                    SetAside(kept, NotAFile, log);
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
            if (Interlocked.Exchange(ref hasToldOfRefusal, 1) == 0)
                news.Enqueue(new StorageNews(StorageNewsKind.ProgressNotKept, Path.GetFullPath(root)));
            Refused?.Invoke(name, exception);
            return false;
        }
    }

    /// <summary>Reads one copy. <paramref name="setAside"/> becomes the path that it went to, unless an earlier one was set.</summary>
    private T? Read<T>(string name, Func<byte[], T> parse, ref string? setAside) where T : class
    {
        var path = Path.Combine(root, name);
        try
        {
            try
            {
                ClearFolderOf(name, RunLog);
                return Look(path) switch
                {
                    Found.Nothing => null,
                    Found.File => parse(ReadBounded(path)),
                    _ => throw new InvalidDataException(NotAFile),
                };
            }
            catch (InvalidDataException exception)
            {
                var aside = SetAside(path, exception.Message, RunLog);
                setAside ??= aside;
                return null;
            }
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning($"{name} could not be read: {exception.Message}");
            var kept = KeepUnread(path);
            setAside ??= kept;
            return null;
        }
    }

    /// <summary>
    /// A file there that could not be read may still be the player's only copy, and the next write would rotate it out:
    /// it is moved aside whole instead. Where even that is refused, so is every write that would replace it.
    /// </summary>
    /// <returns>Where it went; where it could not be moved, the path itself, which the player must still be told of.</returns>
    private static string? KeepUnread(string path)
    {
        try
        {
            return Look(path) != Found.Nothing ? SetAside(path, "It could not be read, and is kept as it is.", RunLog) : null;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning($"{Path.GetFileName(path)} could not be set aside either: {exception.Message}");
            return path;
        }
    }

    /// <summary>A folder inside this one that a link leads to, or a file in its place, is not the player's.</summary>
    private void ClearFolderOf(string name, ILogSink log)
    {
        var folder = Path.GetDirectoryName(name);
        if (!string.IsNullOrEmpty(folder) && Look(Path.Combine(root, folder)) is not (Found.Nothing or Found.Folder))
            SetAside(Path.Combine(root, folder), NotAFolder, log);
    }

    /// <summary>
    /// What is at a path, found without following a link or opening anything. A pipe or a device shows as an empty file,
    /// and opening one could wait or read for ever, so an empty file does not count as one either.
    /// </summary>
    private static Found Look(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null)
            return Found.Other;
        if (Directory.Exists(path))
            return Found.Folder;
        if (!info.Exists)
            return Found.Nothing;
        return info.Length > 0 ? Found.File : Found.Other;
    }

    private static byte[] ReadBounded(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var bytes = new byte[Math.Min(file.Length, MaxFileBytes + 1L)];
        file.ReadExactly(bytes);
        return bytes.Length <= MaxFileBytes ? bytes : throw new InvalidDataException($"It is larger than {MaxFileBytes} bytes.");
    }

    /// <summary>Moves the thing itself out of the way, never what a link leads to, and keeps it for whoever wants to look.</summary>
    private static string SetAside(string path, string reason, ILogSink log)
    {
        var aside = OwnFile.MoveAside(path, "damaged");
        log.Write(LogLevel.Warning, $"{Path.GetFileName(path)} is damaged and is set aside as {Path.GetFileName(aside)}: {reason}");
        return aside;
    }

    private enum Found
    {
        Nothing,
        File,
        Folder,

        /// <summary>A link, a pipe, a device or an empty file.</summary>
        Other,
    }
}
