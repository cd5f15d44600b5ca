namespace Tavren.Driver;

/// <summary>
/// A person's time: a moment to look and decide between two actions, and a little longer to find their bearings when the
/// match begins. It is real time, which the speed button does not hurry.
/// </summary>
internal sealed class Pace(int seed)
{
    /// <summary>Apart from the dice of the player's habits, which draw from the seed itself.</summary>
    private readonly Random dice = new(~seed);

    private const float Quickest = 0.4f;
    private const float Slowest = 1.2f;

    private double readyAt;

    public bool IsReady => Time.RealSeconds >= readyAt;

    /// <summary>Draws the wait before the first move.</summary>
    public void Begin() => readyAt = Time.RealSeconds + float.Lerp(1, 3, dice.NextSingle());

    /// <summary>Draws the wait before the next action.</summary>
    public void Acted() => readyAt = Time.RealSeconds + float.Lerp(Quickest, Slowest, dice.NextSingle());

    /// <summary>Has just seen something new, and takes a moment before answering it, on top of any wait already drawn.</summary>
    public void Notice() => readyAt = Math.Max(readyAt, Time.RealSeconds + float.Lerp(Quickest, Slowest, dice.NextSingle()));

    /// <summary>Looks again a little later, having done nothing.</summary>
    public void Glance() => readyAt = Time.RealSeconds + Quickest;
}
