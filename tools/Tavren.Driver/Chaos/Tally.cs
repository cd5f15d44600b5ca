namespace Tavren.Driver;

/// <summary>How often each thing happened, to show how deep a run went.</summary>
public sealed class Tally
{
    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, int> Counts => counts;

    internal void Count(string what) => counts[what] = counts.GetValueOrDefault(what) + 1;
}
