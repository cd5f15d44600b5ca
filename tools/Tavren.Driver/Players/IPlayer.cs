namespace Tavren.Driver;

internal interface IPlayer
{
    /// <summary>Asked before each frame in which the match runs. What it does may take a few frames of its own.</summary>
    void Act();

    /// <summary>Adds what only the player knows.</summary>
    MatchReport Describe(MatchReport report) => report;
}
