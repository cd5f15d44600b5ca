namespace Tavren.Driver;

/// <summary>The machine and the player that a driven run starts with.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; } = 1;
    public DateTime Date { get; init; } = new(2026, 3, 10, 12, 0, 0);
    public string Language { get; init; } = "English";
    public int Fps { get; init; } = 60;
    public Vector2 Size { get; init; } = new(540, 960);

    /// <summary>A folder that outlives the run, to restart on; without it the run has a temporary one of its own.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>As the desktop does. Without it, a file is on disk as soon as the game has asked for it to be.</summary>
    public bool WritesInBackground { get; init; }

    /// <summary>Claims the folder as the desktop does, so that no other game may write there while this one runs.</summary>
    public bool ClaimsFolder { get; init; }

    /// <summary>Stored before the game starts. Each value is an int or a string.</summary>
    public Dictionary<string, object> Preferences { get; init; } = [];

    public GameSetup Setup { get; init; } = new();
    public IFontMetrics Fonts { get; init; } = new EstimatedFonts();
    public IHttp? Http { get; init; }

    /// <summary>Where every line of the log goes as well, such as the file that the desktop writes.</summary>
    public ILogSink? LogCopy { get; init; }

    /// <summary>Off for a tool that counts errors in place of stopping at the first.</summary>
    public bool FailsOnError { get; init; } = true;

    /// <summary>A window's run to drive, with that window's machine, in place of a new one.</summary>
    public Runtime? Runtime { get; init; }

    /// <summary>Plays a frame of so many seconds. A tool puts its own here to measure or draw each one.</summary>
    public Action<Runtime, float> PlayFrame { get; init; } = static (runtime, seconds) => runtime.Frame(seconds);

    public RunOptions With(string key, object value) => this with { Preferences = new(Preferences) { [key] = value } };
}
