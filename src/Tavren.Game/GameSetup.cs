namespace Tavren.Game;

/// <summary>The outside services of a run. Each may be missing, and the game then does without it.</summary>
public sealed record GameSetup
{
    public static GameSetup Current
    {
        get => Runtime.State<InstanceSlot<GameSetup>>().Instance ??= new();
        internal set => Runtime.State<InstanceSlot<GameSetup>>().Instance = value;
    }

    /// <summary>Scheme and host of the remote settings. Without it, the answer is the one that ships with the game.</summary>
    public string? RemoteUrl { get; init => field = Origin(value); }

    /// <summary>Scheme and host of the event log. Without it, no event leaves the machine.</summary>
    public string? LogUrl { get; init => field = Origin(value); }

    /// <summary>Null off Android, where a rewarded video is granted at once.</summary>
    public IAndroidHost? Host { get; init; }

    public IAttributionSdk? Attribution { get; init; }
    public ISocialSdk? Social { get; init; }

    private static string? Origin(string? url) => string.IsNullOrWhiteSpace(url) ? null : url.Trim().TrimEnd('/');
}
