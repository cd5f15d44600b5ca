namespace Tavren.Engine.Animation;

/// <summary>A sequence of sounds, shakes and flashes that answers something that happened.</summary>
public sealed class Feedback : Clip
{
    /// <summary>
    /// The cue that switches the feedback's own object off, if it has one; its start says how long the effect shows.
    /// </summary>
    public Cue? SwitchOff { get; private set; }

    /// <summary>Ends the sequence by switching its own object off.</summary>
    public Feedback ThenSwitchOff(float at)
    {
        SwitchOff = Add(new Cue(at, 0, _ => Owner.SetActive(false)));
        return this;
    }
}
