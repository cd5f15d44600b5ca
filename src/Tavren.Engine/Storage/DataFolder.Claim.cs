using System.Text;

namespace Tavren.Engine.Storage;

/// <content>
/// One game to a folder. The player may delete the folder while a game runs, and start another on it: the first would
/// then write its old progress over the fresh start. So every write first makes sure that the lock is still this game's.
/// </content>
public sealed partial class DataFolder
{
    private const string LockName = "lock";

    /// <summary>Enough that someone touching the lock just as it is looked at cannot make it look like another's.</summary>
    private const int Looks = 3;

    private readonly Lock claimGate = new();
    private FileStream? claim;

    /// <summary>
    /// What this game wrote inside its lock, by which it knows the lock again should a backup put it back as it was;
    /// null where none could be written.
    /// </summary>
    private byte[]? token;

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
    /// anew, and so is this game's own put back as it was. One that another game has made since is left to it, even when
    /// that game has quit, for it left a fresh start behind: from then on this game writes nothing. Nothing but another
    /// claim changes which file stands at the lock's place, so its times, which anyone may change, decide nothing.
    /// </summary>
    private bool HoldsFolder(ILogSink log)
    {
        lock (claimGate)
        {
            if (isTaken || claim is null || IsStillHeld() != false)
                return !isTaken;

            if (Path.Exists(LockPath) || new FileInfo(LockPath).LinkTarget is not null)
                return TakeBackRestored(log) || Yield(log, "its lock is not this game's");

            claim.Dispose();
            claim = null;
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

    /// <summary>
    /// Whether the file at the lock's place is the very one that this game holds open: a time set through the game's own
    /// handle shows there only if it is. A fresh time for each look, so that whoever else sets one cannot pass for this
    /// game, nor make this game's lock look like another's. Null where the lock takes no times, and cannot be watched.
    /// </summary>
    private bool? IsStillHeld()
    {
        for (var look = 0; look < Looks; look++)
        {
            try
            {
                File.SetLastWriteTimeUtc(claim!.SafeFileHandle, Mark());

                // Read back, as the disk keeps it: some keep time only to the second or two.
                var held = File.GetLastWriteTimeUtc(claim.SafeFileHandle);
                var there = new FileInfo(LockPath);
                if (there is not { Exists: true, LinkTarget: null })
                    return false;
                if (there.LastWriteTimeUtc == held)
                    return true;
            }
            catch (Exception exception) when (IsDiskTrouble(exception))
            {
                return null;
            }
        }

        return false;
    }

    /// <summary>
    /// A backup that put the folder back as it was while the game ran leaves a copy of this game's lock, which nobody
    /// holds and which bears this game's own token: this game is still the only one on the folder, and claims it again.
    /// </summary>
    private bool TakeBackRestored(ILogSink log)
    {
        if (token is null || new FileInfo(LockPath) is not { Exists: true, LinkTarget: null } found || found.Length != token.Length)
            return false;

        FileStream file;
        try
        {
            // Refused while another game holds it.
            file = new FileStream(LockPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            return false;
        }

        var isOurs = false;
        try
        {
            var bytes = new byte[token.Length];
            isOurs = file.CanSeek && new FileInfo(LockPath).LinkTarget is null && file.Length == token.Length &&
                file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == bytes.Length && bytes.AsSpan().SequenceEqual(token);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
        }

        if (!isOurs)
        {
            file.Dispose();
            return false;
        }

        claim!.Dispose();
        claim = file;
        log.Write(LogLevel.Warning, "The folder's lock was put back as this game had left it, and is claimed again.");
        return true;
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
        token = null;
        try
        {
            var fresh = Encoding.ASCII.GetBytes(Convert.ToHexString(Guid.NewGuid().ToByteArray()));
            file.SetLength(0);
            file.Write(fresh);
            file.Flush(flushToDisk: true);
            token = fresh;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // A lock with nothing in it still keeps other games out; it only cannot be known again once copied back.
        }

        return file;
    }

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
