namespace Tavren.Engine.Animation;

/// <summary>One entry of a clip: an instant event, or a change that is fed its progress from 0 to 1.</summary>
public sealed class Cue(float start, float duration, Action<float> apply)
{
    /// <summary>Seconds from the start of the clip.</summary>
    public float Start { get; set; } = start;

    public float Duration => duration;

    internal bool HasBegun { get; set; }
    internal bool HasEnded { get; set; }

    internal void Apply(float progress) => apply(progress);
}
