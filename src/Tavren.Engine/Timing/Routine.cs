namespace Tavren.Engine.Timing;

/// <summary>A procedure that is resumed frame by frame until it ends or its object is switched off.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;

    internal Routine(IEnumerable<Wait> steps) => this.steps = steps.GetEnumerator();

    internal bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;

    internal Wait? Step() => !IsStopped && steps.MoveNext() ? steps.Current : null;
}
