/*
 * Drives a component through its steps. Refresh compares the component's state with what was last
 * acted on and runs creation, enabling or disabling; End finishes it for good. Both go through
 * Run, which guards and logs, and Dispatch, which calls the matching method. Wants and Overrides
 * answer whether a step applies, and Enlist hands the component to the World whenever an answer
 * may have turned to yes.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tavren.Engine.Objects;

public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, Steps> StepsByType = new();

    /// <summary>
    /// The reflection behind this runs per type, not per instance, thanks to the shared cache.
    /// </summary>
    private readonly Steps overridden;
    private bool isCreated;
    /// <summary>
    /// The running state that Refresh last acted on; it may lag behind IsRunning until the next
    /// Refresh.
    /// </summary>
    private bool isLive;
    private bool isStarted;

    protected Component() => overridden = StepsByType.GetOrAdd(GetType(), FindOverriddenSteps);

    /// <summary>The step lists that hold this component.</summary>
    internal Steps Listed { get; set; }

    /// <summary>Whether <see cref="OnAnimate"/> runs. An idle animation costs nothing.</summary>
    protected bool IsAnimating
    {
        get;
        set
        {
            field = value;
            // A component that is not live needs nothing here, since Refresh enlists it when it
            // goes live.
            if (value && isLive)
                Enlist();
        }
    }

    internal bool Overrides(Steps step) => (overridden & step) != 0;

    /// <summary>
    /// Physics and frame steps wait until the start step has run; layout does not, and animation
    /// needs only IsAnimating.
    /// </summary>
    internal bool Wants(Steps step) => isLive && step switch
    {
        Steps.Start => !isStarted,
        Steps.Animate => IsAnimating,
        Steps.Layout => true,
        _ => isStarted,
    };

    /// <summary>Runs whichever of the creation, enable and disable steps the component's state now calls for.</summary>
    internal void Refresh()
    {
        if (!isCreated && !IsDestroyed && Owner.IsActiveInScene)
        {
            isCreated = true;
            // Without an OnStart of its own the component counts as started at once, so nothing
            // holds back its frame steps.
            isStarted = !Overrides(Steps.Start);
            Run(Steps.Create);
        }

        if (isLive == IsRunning)
            return;

        // Flipped before the step runs, so that an OnEnable that sets Enabled to false re-enters
        // Refresh with the new state and gets its OnDisable.
        isLive = !isLive;
        if (isLive)
            Enlist();
        Run(isLive ? Steps.Enable : Steps.Disable);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        // Set first, as it makes IsRunning false: Refresh then disables a live component before
        // its destroy step, and a nested End returns at once.
        IsDestroyed = true;
        Refresh();
        Run(Steps.Destroy);
        subscriptions?.ForEach(static each => Messages.RemoveListener(each.Name, each.Handler));
        subscriptions = null;
    }

    internal void Run(Steps step, in Contact contact = default)
    {
        // A component that was never active gets no steps at all, not even Destroy.
        if (!isCreated)
            return;

        try
        {
            Dispatch(step, contact);
        }
        catch (Exception exception)
        {
            // A failing step is logged and goes no further, so the caller carries on with the
            // other components.
            Log.Error($"{step} step of {GetType().Name} on {Owner.Path}", exception);
        }
    }

    private static Steps FindOverriddenSteps(Type type)
    {
        // A method still declared by Component itself has not been overridden.
        Steps If(string method, Steps step) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType == typeof(Component)
                ? Steps.None
                : step;

        return If(nameof(OnStart), Steps.Start) | If(nameof(OnPhysicsStep), Steps.Physics) | If(nameof(OnFrame), Steps.Frame)
            | If(nameof(OnAnimate), Steps.Animate) | If(nameof(OnLayout), Steps.Layout);
    }

    private void Enlist() => Runtime.Current.World.Enlist(this);

    private void Dispatch(Steps step, in Contact contact)
    {
        switch (step)
        {
            case Steps.Physics: OnPhysicsStep(); break;
            case Steps.Frame: OnFrame(); break;
            case Steps.Animate: OnAnimate(); break;
            case Steps.Layout: OnLayout(); break;
            case Steps.Create: OnCreate(); break;
            case Steps.Enable: OnEnable(); break;
            case Steps.Disable: OnDisable(); break;
            case Steps.Destroy: OnDestroy(); break;
            case Steps.TriggerEnter: OnTriggerEnter(contact.Other); break;
            case Steps.TriggerStay: OnTriggerStay(contact.Other); break;
            case Steps.TriggerExit: OnTriggerExit(contact.Other); break;
            case Steps.Collision: OnCollision(contact); break;
            case Steps.ApplicationPause: OnApplicationPause(true); break;
            case Steps.ApplicationResume: OnApplicationPause(false); break;
            case Steps.ApplicationQuit: OnApplicationQuit(); break;
            case Steps.Start:
                // Set before OnStart, so a start that throws is not repeated. Enlisting again
                // follows because Wants now accepts physics and frame steps.
                isStarted = true;
                Enlist();
                OnStart();
                break;
        }
    }
}
