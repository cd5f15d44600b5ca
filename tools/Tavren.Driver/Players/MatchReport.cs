namespace Tavren.Driver;

public enum MatchResult
{
    Win,
    Loss,
    Timeout,
}

/// <summary>How a scripted match went.</summary>
public sealed record MatchReport(MatchResult Result, string Map, double GameSeconds, int Errors)
{
    public int Waves { get; init; }

    /// <summary>A multi-player win by outlasting the timer, not by killing the hunters.</summary>
    public bool WasSurvival { get; init; }

    /// <summary>The defender lay down while the countdown still kept the hunters hidden.</summary>
    public bool WasInBedBeforeHunt { get; init; }

    /// <summary>The longest stretch of the first two minutes in bed in which nothing could be bought.</summary>
    public double LongestWait { get; init; }

    /// <summary>What the player ended with, in a few words.</summary>
    public string Standing { get; init; } = "";
}
