namespace Tavren.Driver;

/// <summary>Which match a scripted player is to play, and how.</summary>
public sealed record MatchPlan(GameManager.GameModes Mode)
{
    public int Level { get; init; } = 9001;

    /// <summary>A map to insist on. Without one, match-making draws it.</summary>
    public string? Map { get; init; }

    public PlayStyle Style { get; init; }

    /// <summary>The setting of the speed button: 1, 2 or 3.</summary>
    public int Speed { get; init; } = 1;

    public RunOptions Options { get; init; } = new();
}
