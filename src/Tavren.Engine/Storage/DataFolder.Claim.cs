namespace Tavren.Engine.Storage;

/// <content>
/// One game to a folder. The player may delete the folder while a game runs, and start another on it: the first would
/// then write its old progress over the fresh start. So every write first makes sure that the lock is still this game's.
/// </content>
public sealed partial class DataFolder
{
    private const string LockName = "lock";

    private readonly Lock claimGate = new();
    private FileStream? claim;

    /// <summary>
    /// The time written on this game's lock: a moment of its own choosing, far in the past, by which it tells its own
    /// lock from one that another game made after the folder was deleted. Null where there is no lock to watch.
    /// </summary>
    private DateTime? mark;

    /// <summary>Another game holds the folder now: nothing more of this one's may be written there.</summary>
    private bool isTaken;

    private string LockPath => Path.Combine(root, LockName);

    /// <summary>
    /// Keeps other processes out until this is disposed. False only when another one holds the folder now: whatever else
    /// stands where the lock belongs is set aside and said in <paramref name="log"/>.
    /// </summary>
    public bool TryClaim(ILogSink log)
    {
        var path = LockPath;
        lock (claimGate)
        {
            try
            {
                claim = OpenLock(log);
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
                    claim = OpenForLock(path);
                    return true;
                }
                catch (Exception again) when (IsDiskTrouble(again))
                {
                    // Only a lock that is there and held by another keeps this game out.
                    return again is UnauthorizedAccessException or FileNotFoundException;
                }
            }
        }
    }

    /// <summary>
    /// Whether this game may still write in the folder. A lock that has gone, with the folder around it, is claimed
    /// anew. One that another game has made since is left to it, even when that game has quit, for it left a fresh start
    /// behind: from then on this game writes nothing.
    /// </summary>
    private bool HoldsFolder(ILogSink log)
    {
        lock (claimGate)
        {
            if (isTaken || mark is null || IsOurs())
                return !isTaken;

            if (Path.Exists(LockPath) || new FileInfo(LockPath).LinkTarget is not null)
                return Yield(log, "its lock is not this game's");

            claim?.Dispose();
            (claim, mark) = (null, null);
            try
            {
                claim = OpenLock(log);
                log.Write(LogLevel.Warning, "The folder's lock was gone, as if the folder had been deleted, and is claimed again.");
                return true;
            }
            catch (Exception exception) when (IsDiskTrouble(exception) && !File.Exists(LockPath))
            {
                // The write itself will meet the same trouble and say so.
                return true;
            }
            catch (Exception exception) when (IsDiskTrouble(exception))
            {
                return Yield(log, exception.Message);
            }
        }
    }

    private bool Yield(ILogSink log, string why)
    {
        isTaken = true;
        log.Write(LogLevel.Warning, $"Another game has claimed the folder since this one started, and nothing more is saved there: {why}.");
        return false;
    }

    private FileStream OpenLock(ILogSink log)
    {
        Directory.CreateDirectory(root);
        var file = OwnFile.Open(LockPath, FileShare.None, message => log.Write(LogLevel.Warning, message));
        try
        {
            File.SetLastWriteTimeUtc(file.SafeFileHandle, Mark());

            // Read back, as the disk keeps it: some keep time only to the second or two.
            mark = File.GetLastWriteTimeUtc(file.SafeFileHandle);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // A lock that cannot be marked still keeps other games out; it only cannot be watched.
            mark = null;
        }

        return file;
    }

    private bool IsOurs() => new FileInfo(LockPath) is { Exists: true, LinkTarget: null } found && found.LastWriteTimeUtc == mark;

    /// <summary>A whole second somewhere in the ten years before 2010, which no lock made in its own time will bear.</summary>
    private static DateTime Mark()
    {
        const long Seconds = 10L * 365 * 24 * 60 * 60;
        var draw = (long)(BitConverter.ToUInt64(Guid.NewGuid().ToByteArray()) % Seconds);
        return new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddSeconds(draw);
    }

    /// <summary>
    /// Opened for reading, a pipe would wait for a writer for ever, and one that could not be set aside may still stand
    /// there. Opened for writing too, it shows at once; it holds no lock, and this folder takes no writes to spoil.
    /// </summary>
    private static FileStream? OpenForLock(string path)
    {
        try
        {
            var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
            if (file.CanSeek)
                return file;
            file.Dispose();
            return null;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            return File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }
}
