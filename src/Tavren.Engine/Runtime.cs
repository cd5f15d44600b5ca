namespace Tavren.Engine;

/// <summary>
/// One run of an application: its scene, its clock and all state that would otherwise be static. A run belongs to the
/// thread that made it, so a process can play many, one after another or side by side.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;
    private static int stateTypes;

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly Renderer renderer = new();
    private object?[] states = [];
    private double physicsDebt;

    public Runtime(Machine machine)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already has a run.");

        Machine = machine;
        current = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("This thread has no run.");

    public Machine Machine { get; }
    public Pointer Pointer { get; } = new();
    public int TargetFrameRate { get; set; } = 60;

    internal Clock Clock { get; } = new();
    internal World World { get; } = new();
    internal MainThread MainThread { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal PhysicsWorld Physics { get; } = new();

    /// <summary>This run's one <typeparamref name="T"/>, made on first use: the place for what would be a static field.</summary>
    public static T State<T>() where T : class, new()
    {
        var run = Current;
        var slot = StateSlot<T>.Index;
        if (slot >= run.states.Length)
            Array.Resize(ref run.states, slot + 16);
        if (run.states[slot] is T known)
            return known;

        var made = new T();
        run.states[slot] = made;
        return made;
    }

    public void Frame(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Pointer.Dispatch();
        MainThread.Resume();
        World.RunStartSteps();
        RunPhysicsSteps();
        World.Run(Steps.Frame);
        Scheduler.Advance();
        World.Run(Steps.Animate);

        // What this frame brought to life is set up before it is first drawn.
        World.RunStartSteps();
        World.Run(Steps.Layout);
        World.RemoveDestroyed();
        Preferences.Flush();
    }

    public void Draw(IPainter painter) => renderer.Draw(World.Root, painter, (float)(physicsDebt / Time.PhysicsStep));

    /// <summary>The application went to the background, or came back.</summary>
    public void SetPaused(bool isPaused) => Announce(isPaused ? Steps.ApplicationPause : Steps.ApplicationResume);

    /// <summary>Lets the application save. Disposing without it is like pulling the plug.</summary>
    public void Quit() => Announce(Steps.ApplicationQuit);

    public void Dispose()
    {
        if (current != this)
            return;

        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    private void RunPhysicsSteps()
    {
        var frameDelta = Clock.Delta;
        physicsDebt += frameDelta;
        Clock.Delta = Time.PhysicsStep;
        for (; physicsDebt >= Time.PhysicsStep; physicsDebt -= Time.PhysicsStep)
        {
            World.RunStartSteps();
            Physics.BeginStep();
            World.Run(Steps.Physics);
            Physics.EndStep();
        }

        Clock.Delta = frameDelta;
    }

    private void Announce(Steps step)
    {
        foreach (var component in World.Root.AllInChildren<Component>())
            component.Run(step);
        Preferences.FlushBeforeLeaving();
    }

    private static class StateSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref stateTypes);
    }
}
