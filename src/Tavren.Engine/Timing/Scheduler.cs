/*
 * Runs a routine's first step as soon as Start is called, while After only queues its action; what
 * has to wait becomes a sleeper, which Advance wakes when it is due. Wake puts a routine back to
 * sleep for as long as its step asked. A sleeper keeps the owner's Deactivations from its start,
 * and Advance drops it once the two differ.
 */
namespace Tavren.Engine.Timing;

/// <summary>Resumes routines and advances tweens.</summary>
internal sealed class Scheduler
{
    private readonly List<Sleeper> sleepers = [];
    private readonly List<Tween> tweens = [];

    public Routine Start(SceneObject owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (owner.IsActiveInScene)
            Wake(new Sleeper(owner, owner.Deactivations, routine, null));
        return routine;
    }

    public void After(SceneObject owner, float seconds, Action action)
    {
        if (owner.IsActiveInScene)
            Sleep(new Sleeper(owner, owner.Deactivations, null, action), seconds);
    }

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        var (now, frame) = (Time.Seconds, Time.Frame);
        var (count, kept) = (sleepers.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var sleeper = sleepers[i];
            if (sleeper.Owner.Deactivations != sleeper.Deactivations)
                continue;
            // The frame test keeps a zero wait, such as Wait.NextFrame, from ending in the frame
            // it began.
            if (now >= sleeper.Until && frame > sleeper.SinceFrame)
                Wake(sleeper);
            else
                sleepers[kept++] = sleeper;
        }

        // Woken routines append sleepers past count: with 5 at first, 3 kept and 1 added, this
        // removes 2 and leaves 4.
        sleepers.RemoveRange(kept, count - kept);

        for (int i = 0, running = tweens.Count; i < running; i++)
            tweens[i].Advance();
        tweens.RemoveAll(static tween => tween.IsOver);
    }

    private void Sleep(Sleeper sleeper, float seconds) =>
        sleepers.Add(sleeper with { Until = Time.Seconds + seconds, SinceFrame = Time.Frame });

    private void Wake(Sleeper sleeper)
    {
        try
        {
            sleeper.Action?.Invoke();
            if (sleeper.Routine?.Step() is { } wait)
                Sleep(sleeper, wait.Duration);
        }
        catch (Exception exception)
        {
            // A step that throws is not queued again, so its routine ends here while the others go
            // on.
            Log.Error($"Routine on {sleeper.Owner.Path}", exception);
        }
    }

    private readonly record struct Sleeper(SceneObject Owner, int Deactivations, Routine? Routine, Action? Action)
    {
        public double Until { get; init; }
        public long SinceFrame { get; init; }
    }
}
