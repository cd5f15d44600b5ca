namespace Tavren.Driver;

/// <summary>What the monkey did and what it broke.</summary>
public sealed class MonkeyReport
{
    /// <summary>Logged errors, and states that must never be, such as a negative currency.</summary>
    public List<string> Errors { get; } = [];

    public List<string> Stuck { get; } = [];
    public SortedSet<string> Scenes { get; } = new(StringComparer.Ordinal);
    public Tally Reached { get; } = new();

    public IEnumerable<string> Faults => Errors.Concat(Stuck);
    public bool IsClean => !Faults.Any();
}
