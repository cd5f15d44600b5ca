using System.Globalization;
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

    /// <summary>Far more than a lock of the game's holds: what is longer was not written by a game.</summary>
    private const int LongestLock = 256;

    private const int TicksDigits = 19;

    private readonly Lock claimGate = new();
    private FileStream? claim;

    /// <summary>This game made its lock, and must see that it stays its own. Not so where the disk took none at all.</summary>
    private bool isWatched;

    /// <summary>
    /// When this game first claimed the folder, written in its lock with a number of its own, as a game's lock always is:
    /// a lock claimed after it is another game's, and one claimed before it can only be left over or put back.
    /// </summary>
    private DateTimeOffset claimedAt;

    /// <summary>What this game wrote inside its lock; null where none could be written.</summary>
    private byte[]? token;

    /// <summary>Another game holds the folder now: nothing more of this one's may be written there.</summary>
    private bool isTaken;

    /// <summary>The machine's clock, for the moment of the claim that the lock bears.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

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
                isWatched = true;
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
    /// Whether this game may still write in the folder. What stands at the lock's place decides, never its times, which
    /// anyone may change: this game's own lock; nothing, or a link or anything else that no game makes, which is claimed
    /// anew; a lock left from before this game's claim, as a backup puts one back, which is taken back; or one that another
    /// game claimed since, which is left to it even once that game has quit, for it left a fresh start behind: from then
    /// on this game writes nothing.
    /// </summary>
    private bool HoldsFolder(ILogSink log)
    {
        lock (claimGate)
        {
            if (isTaken || !isWatched || (claim is not null && IsStillHeld() != false))
                return !isTaken;

            claim?.Dispose();
            claim = null;
            if (Look(LockPath) is Found.File or Found.Other && TakeBack(log) is { } isOurs)
                return isOurs;

            try
            {
                claim = OpenLock(log);
                log.Write(LogLevel.Warning, "The folder's lock was gone, as if the folder had been deleted, and is claimed again.");
                return true;
            }
            catch (Exception exception) when (IsDiskTrouble(exception) && !File.Exists(LockPath))
            {
                // The write itself will meet the same trouble and say so; the claim is tried again before the next one.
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
    /// game, nor make this game's lock look like another's. Null where the lock takes no times and still stands, so that
    /// nothing better can be known.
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
                return Look(LockPath) is Found.File or Found.Other ? null : false;
            }
        }

        return false;
    }

    /// <summary>
    /// A file at the lock's place that is not the one this game holds: it is this game's again unless another game holds
    /// it, or claimed it since. Only that gives the folder up: a lock that takes no writes is held all the same, and one
    /// that cannot be opened at all keeps no other game out, so this write is refused as the disk's trouble, and the
    /// next one tries again. Null for what is no file at all, such as a pipe, which a new claim sets aside.
    /// </summary>
    private bool? TakeBack(ILogSink log)
    {
        FileStream? file;
        try
        {
            // Refused while another game holds it, for writing and for reading alike.
            file = OpenForLock(LockPath);
        }
        catch (Exception exception) when (exception is UnauthorizedAccessException or FileNotFoundException or DirectoryNotFoundException)
        {
            throw new IOException($"The folder's lock cannot be opened, so nothing would keep another game out ({exception.Message}).", exception);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            return Yield(log, $"another game holds its lock ({exception.Message})");
        }

        if (file is null)
            return null;

        try
        {
            // A link that came in the meantime was followed by the open; what it leads to is not this game's to judge.
            if (new FileInfo(LockPath).LinkTarget is not null)
            {
                file.Dispose();
                return null;
            }

            var bytes = new byte[Math.Min(file.Length, LongestLock)];
            file.ReadExactly(bytes);
            if (ClaimedAt(bytes) is { } since && since > claimedAt)
            {
                file.Dispose();
                return Yield(log, $"another game claimed it at {since:u}");
            }

            if (file.CanWrite && token is not null && !bytes.AsSpan().SequenceEqual(token))
                Write(file, token);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // Held, it keeps other games out all the same, and the next look finds it this game's own.
            log.Write(LogLevel.Warning, $"The folder's lock could not be read or written again ({exception.Message}).");
        }

        claim = file;
        log.Write(LogLevel.Warning, "The folder's lock was put back, or left there by no game since this one began, and is this game's again.");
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
        if (claimedAt == default)
            claimedAt = Clock.GetUtcNow();

        var fresh = Encoding.ASCII.GetBytes(
            $"{claimedAt.UtcTicks.ToString($"D{TicksDigits}", CultureInfo.InvariantCulture)}-{Guid.NewGuid():N}");
        try
        {
            Write(file, fresh);
            token = fresh;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // A lock with nothing in it still keeps other games out.
        }

        return file;
    }

    private static void Write(FileStream file, byte[] bytes)
    {
        file.SetLength(0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>The moment of the claim that a game's lock bears; null for anything that no game wrote.</summary>
    private static DateTimeOffset? ClaimedAt(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length <= TicksDigits || bytes[TicksDigits] != '-' ||
            !long.TryParse(bytes[..TicksDigits], NumberStyles.None, CultureInfo.InvariantCulture, out var ticks) ||
            ticks > DateTimeOffset.MaxValue.UtcTicks)
            return null;
        return new DateTimeOffset(ticks, TimeSpan.Zero);
    }

    /// <summary>A whole second somewhere in the ten years before 2010, which no lock made in its own time will bear.</summary>
    private static DateTime Mark()
    {
        const long Seconds = 10L * 365 * 24 * 60 * 60;
        var draw = (long)(BitConverter.ToUInt64(Guid.NewGuid().ToByteArray()) % Seconds);
        return new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddSeconds(draw);
    }

    /// <summary>
    /// The lock held for writing where the disk allows, and for reading where it does not, which keeps other games out all
    /// the same. Null for a pipe, which holds no lock: opened for reading alone it would wait for a writer for ever, and one
    /// that could not be set aside may still stand there, so it is opened for writing first, which shows it at once.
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
