namespace Tavren.Engine.Objects;

/// <summary>A piece of behaviour or looks on a <see cref="SceneObject"/>. Override the steps that it needs.</summary>
public abstract partial class Component
{
    private List<(string Name, Action<Message> Handler)>? subscriptions;

    /// <summary>The object that carries this component, set when the component is added.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, on an object that is switched on all the way up to the scene.</summary>
    public bool IsRunning => Enabled && !IsDestroyed && Owner.IsActiveInScene;

    /// <summary>Runs <paramref name="steps"/> up to its first wait now, and the rest until the object is switched off.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Runtime.Current.Scheduler.Start(Owner, steps);

    /// <summary>A routine of one step: <paramref name="action"/>, after so many seconds of game time.</summary>
    public void After(float seconds, Action action) => Runtime.Current.Scheduler.After(Owner, seconds, action);

    /// <summary>Takes this component off its object at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        End();
        Owner.Remove(this);
    }

    /// <summary>Listens to a message until this component is destroyed.</summary>
    protected void Listen(string name, Action<Message> handler)
    {
        Messages.AddListener(name, handler);
        (subscriptions ??= []).Add((name, handler));
    }

    /// <summary>Runs once, when the object is first active. The whole scene or template is wired by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once before the first frame or physics step, so whoever made the component can still set it up.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after the frame steps and the routines, while <see cref="IsAnimating"/> is set.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Runs last in the frame, when everything has moved.</summary>
    protected virtual void OnLayout() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component whose creation step has run.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>A body came into the <see cref="Trigger"/> on this object.</summary>
    protected virtual void OnTriggerEnter(SceneObject other) { }

    protected virtual void OnTriggerStay(SceneObject other) { }

    protected virtual void OnTriggerExit(SceneObject other) { }

    /// <summary>The <see cref="Body"/> on this object flew into something.</summary>
    protected virtual void OnCollision(Contact contact) { }

    protected virtual void OnApplicationPause(bool isPaused) { }

    protected virtual void OnApplicationQuit() { }
}
