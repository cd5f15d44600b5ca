namespace Tavren.Engine.Timing;

/// <summary>What a routine yields: how long to sleep before its next step.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait NextFrame => default;

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(seconds);
}
