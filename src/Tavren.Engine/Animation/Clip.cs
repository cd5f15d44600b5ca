namespace Tavren.Engine.Animation;

/// <summary>A short animation with events, made of cues; <see cref="Cues"/> has the words to write one in.</summary>
public class Clip : Component
{
    private readonly List<Cue> cues = [];
    private float time;
    private int round;
    private int takes;

    public bool IsPlaying => IsAnimating;

    /// <summary>Starts whenever its object is switched on.</summary>
    public bool PlaysOnEnable { get; init; }

    public bool Loops { get; init; }

    /// <summary>How many more times it plays after the first.</summary>
    public int Repeats { get; set; }

    /// <summary>Seconds from one round to the next, when that is to be longer than the cues take.</summary>
    public float Period { get; init; }

    /// <summary>Ignores the time scale, as the interface should.</summary>
    public bool UsesRealTime { get; init; }

    public Cue Add(Cue cue)
    {
        cues.Add(cue);
        return cue;
    }

    /// <summary>
    /// Plays from the start; cues at 0 run before this returns. On an object that is switched off, nothing happens.
    /// </summary>
    public void Play()
    {
        if (!IsRunning)
            return;

        Stop();
        (time, round, IsAnimating) = (0, 0, true);
        RunCues();
    }

    /// <summary>
    /// Changes under way jump to their end, so that nothing is left half shaken; cues still to come are dropped.
    /// </summary>
    public void Stop()
    {
        takes++;
        IsAnimating = false;
        foreach (var cue in cues)
        {
            var isUnderWay = cue.HasBegun && !cue.HasEnded;
            cue.HasBegun = cue.HasEnded = false;
            if (isUnderWay)
                cue.Apply(1);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        time += UsesRealTime ? Time.RealDelta : Time.Delta;
        RunCues();
    }

    private void RunCues()
    {
        var take = takes;
        var length = Period;
        foreach (var cue in cues)
        {
            length = MathF.Max(length, cue.Start + cue.Duration);
            if (cue.HasEnded || time < cue.Start)
                continue;

            cue.HasBegun = true;
            cue.HasEnded = time >= cue.Start + cue.Duration;
            cue.Apply(cue.HasEnded ? 1 : (time - cue.Start) / cue.Duration);

            // A cue may stop or restart the clip that it is part of.
            if (take != takes)
                return;
        }

        if (time < length)
            return;

        Stop();
        if (length > 0 && (Loops || round++ < Repeats))
            (time, IsAnimating) = (time % length, true);
    }
}
