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

    /// <summary>The files whose last write was refused.</summary>
    private readonly ConcurrentDictionary<string, byte> behind = new();
    private readonly Lock disk = new();
    private int told;

    /// <summary>Leaves <see cref="SaveSoon"/> to another thread. Without it every write is over when its call is.</summary>
    public bool WritesInBackground { get; init; }

    /// <summary>Hears of each write that the disk refused, on the thread that tried it, after the warning in the log.</summary>
    public Action<string, Exception>? Refused { get; init; }

    private static ILogSink RunLog => Runtime.Current.Machine.Log;

    public T? Load<T>(string name, Func<byte[], T> parse) where T : class
    {
        CatchUp();
        Aside? setAside = null;
        var found = Read(name, parse, ref setAside) ?? Read(name + LastGood, parse, ref setAside);

        // There was something of the player's, and none of it could be used: they would otherwise find their progress
        // gone with no word of why, or of where it went.
        if (found is null && setAside is { } aside)
        {
            var kind = aside.IsStranger ? StorageNewsKind.StrangerSetAside : StorageNewsKind.StartedAfresh;
            news.Enqueue(new StorageNews(kind, Path.GetFullPath(aside.Path)));
        }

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

    public void Settle() => CatchUp();

    public bool IsBehind => !behind.IsEmpty;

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
        var isDrafted = false;
        try
        {
            if (bytes.Length > MaxFileBytes)
                throw new IOException($"It would be larger than {MaxFileBytes} bytes, more than the game reads back.");
            if (!HoldsFolder(log))
                throw new FolderTakenException();
            if (!ClearFolderOf(name, log, out _))
                throw new IOException("Something that is not a folder of the game's stands in its way, and cannot be moved.");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);

            // A link planted at the draft would carry the write to wherever it points, so the draft is always a new file.
            File.Delete(draft);
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                isDrafted = true;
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
            behind.TryRemove(name, out _);
            return true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            if (isDrafted)
                Discard(draft);
            log.Write(LogLevel.Warning, $"{name} could not be saved: {exception.Message}");
            behind[name] = 0;
            Tell(exception is FolderTakenException ? StorageNewsKind.FolderTaken : StorageNewsKind.ProgressNotKept);
            Refused?.Invoke(name, exception);
            return false;
        }
    }

    /// <summary>The first time that something of this kind happens in a run; once the player knows, it stays true.</summary>
    private void Tell(StorageNewsKind kind)
    {
        var bit = 1 << (int)kind;
        if ((Interlocked.Or(ref told, bit) & bit) == 0)
            news.Enqueue(new StorageNews(kind, Path.GetFullPath(root)));
    }

    /// <summary>A draft that never became the file would only lie about in the player's folder.</summary>
    private static void Discard(string draft)
    {
        try
        {
            if (Look(draft) is Found.File or Found.Other)
                File.Delete(draft);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // The disk that refused the write may refuse this too; the next write starts by removing it.
        }
    }

    /// <summary>Reads one copy. <paramref name="setAside"/> becomes what went aside, unless an earlier one was set.</summary>
    private T? Read<T>(string name, Func<byte[], T> parse, ref Aside? setAside) where T : class
    {
        var path = Path.Combine(root, name);

        // What a folder that is not the game's holds is not the player's either, and it is never looked into.
        if (!ClearFolderOf(name, RunLog, out var folder) || folder is not null)
        {
            setAside ??= folder;
            return null;
        }

        try
        {
            try
            {
                switch (Look(path))
                {
                    case Found.Nothing:
                        return null;
                    case Found.File:
                        return parse(ReadBounded(path));
                    case Found.Folder or Found.Link:
                        var stranger = new Aside(SetAside(path, NotAFile, RunLog), IsStranger: true);
                        setAside ??= stranger;
                        return null;
                    default:
                        throw new InvalidDataException(NotAFile);
                }
            }
            catch (InvalidDataException exception)
            {
                // Each copy goes aside, though only the first is named.
                var damaged = new Aside(SetAside(path, exception.Message, RunLog), IsStranger: false);
                setAside ??= damaged;
                return null;
            }
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning($"{name} could not be read: {exception.Message}");
            var isStranger = Look(path) is Found.Folder or Found.Link;
            if (KeepUnread(path) is { } kept && setAside is null)
                setAside = new Aside(kept, isStranger);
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

    /// <summary>
    /// A link on the way to a file, or a file where one of its folders belongs, is not the player's folder, whatever it
    /// leads to: it is set aside whole, at whatever depth it stands, and nothing behind it is touched.
    /// </summary>
    /// <param name="setAside">What went aside, or what could not be moved and still stands; null when the way was clear.</param>
    /// <returns>False when something stands in the way that cannot be moved.</returns>
    private bool ClearFolderOf(string name, ILogSink log, out Aside? setAside)
    {
        setAside = null;
        var folder = root;
        var steps = name.Split(['/', Path.DirectorySeparatorChar], StringSplitOptions.RemoveEmptyEntries);
        foreach (var step in steps.AsSpan(0, steps.Length - 1))
        {
            folder = Path.Combine(folder, step);
            switch (Look(folder))
            {
                case Found.Folder:
                    continue;
                case Found.Nothing:
                    return true;
            }

            try
            {
                setAside = new Aside(SetAside(folder, NotAFolder, log), IsStranger: true);
                return true;
            }
            catch (Exception exception) when (IsDiskTrouble(exception))
            {
                log.Write(LogLevel.Warning, $"{step} could not be set aside: {exception.Message}");
                setAside = new Aside(folder, IsStranger: true);
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// What is at a path, found without following a link or opening anything. A pipe or a device shows as an empty file,
    /// and opening one could wait or read for ever, so an empty file does not count as one either.
    /// </summary>
    private static Found Look(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null)
            return Found.Link;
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
        Link,

        /// <summary>A pipe, a device or an empty file.</summary>
        Other,
    }

    /// <summary>What was moved out of the way, or could not be; a stranger is what the game never made there.</summary>
    private readonly record struct Aside(string Path, bool IsStranger);

    private sealed class FolderTakenException()
        : IOException("Another game has claimed the folder since this one started, and its files are not this game's to replace.");
}
