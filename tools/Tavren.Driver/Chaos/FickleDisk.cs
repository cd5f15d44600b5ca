namespace Tavren.Driver;

/// <summary>
/// Now and then the player's folder takes none of the game's files, as a full or read-only disk would. Where a folder
/// stands in the way of a file, nobody can write it, so the game meets the very error that such a disk would give it.
/// And now and then something changes the times of the game's lock, as a backup or a careless hand may: a game alone on
/// its folder must go on saving all the same.
/// </summary>
internal sealed class FickleDisk : IDisposable
{
    private const float SpoiledAtStart = 0.1f;
    private const float LongestSpoiled = 120;
    private const float LongestHealthy = 1500;
    private const float LongestUntouched = 600;

    private readonly Rng dice;
    private readonly Tally tally;

    // Each write begins with a draft beside its file; a folder in the draft's place stops it.
    private readonly string[] drafts;
    private readonly string lockFile;
    private double turnsAt;
    private double touchesAt;

    /// <remarks>Before the game starts, so that it may start on a spoiled disk.</remarks>
    public FickleDisk(string folder, Rng dice, Tally tally)
    {
        (this.dice, this.tally) = (dice, tally);
        drafts = [Path.Combine(folder, Preferences.FileName + ".tmp"), Path.Combine(folder, SaveFile.Path + ".tmp")];
        lockFile = Path.Combine(folder, "lock");
        Spoil(dice.Value < SpoiledAtStart);
        turnsAt = Lasting();
        touchesAt = dice.Range(1, LongestUntouched);
    }

    public bool IsSpoiled { get; private set; }

    /// <summary>Spoils or mends the disk when its time has come. Call it between frames.</summary>
    public void Turn()
    {
        if (Time.RealSeconds >= touchesAt)
        {
            Touch();
            touchesAt = Time.RealSeconds + dice.Range(1, LongestUntouched);
        }

        if (Time.RealSeconds < turnsAt)
            return;

        Spoil(!IsSpoiled);
        turnsAt = Time.RealSeconds + Lasting();
    }

    /// <summary>Sets the lock's time to now or to any day of the last thirty years, as a touch or a restored backup does.</summary>
    private void Touch()
    {
        if (!File.Exists(lockFile))
            return;

        var when = dice.Value < 0.5f ? Time.UtcNow.UtcDateTime : new DateTime(1997, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddDays(dice.Range(0, 30 * 365));
        File.SetLastWriteTimeUtc(lockFile, when);
        tally.Count("lock touched");
    }

    /// <summary>Leaves the disk as it found it, for the sitting after.</summary>
    public void Dispose() => Spoil(false);

    private void Spoil(bool isSpoiled)
    {
        if (isSpoiled == IsSpoiled)
            return;

        IsSpoiled = isSpoiled;
        foreach (var draft in drafts)
        {
            if (isSpoiled)
                Directory.CreateDirectory(draft);
            else
                Directory.Delete(draft);
        }

        if (isSpoiled)
            tally.Count("disk spoiled");
    }

    private float Lasting() => dice.Range(1, IsSpoiled ? LongestSpoiled : LongestHealthy);
}
