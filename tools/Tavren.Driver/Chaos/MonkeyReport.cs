namespace Tavren.Driver;

/// <summary>What the monkey did and what it broke.</summary>
public sealed class MonkeyReport
{
    /// <summary>Logged errors, and states that must never be, such as a negative currency.</summary>
    public List<string> Errors { get; } = [];

    public List<string> Stuck { get; } = [];

    /// <summary>
    /// Scripted players that gave up because the monkey had left the game where they did not expect it, by kind of player.
    /// Not faults, but a sitting in which they are often thrown is one in which they got little done.
    /// </summary>
    public Tally Thrown { get; } = new();

    public SortedSet<string> Scenes { get; } = new(StringComparer.Ordinal);
    public Tally Reached { get; } = new();

    public IEnumerable<string> Faults => Errors.Concat(Stuck);
    public bool IsClean => !Faults.Any();
}
