namespace Tavren.Game.Board;

/// <summary>The base of whatever acts frame by frame in a match: it applies the pause and the stun in one place.</summary>
public abstract class Ability : Component
{
    /// <summary>Stunned: <see cref="ProcessInStop"/> still runs, the work does not.</summary>
    public bool IsStop { get; protected set; }

    protected sealed override void OnPhysicsStep()
    {
        if (!IsStop && !GUIManager.Instance.IsPause)
            FixedProcessAbility();
    }

    protected sealed override void OnFrame()
    {
        ProcessInPause();
        if (GUIManager.Instance.IsPause)
            return;
        ProcessInStop();
        if (!IsStop)
            ProcessAbility();
    }

    /// <summary>Each physics step, unless paused or stunned.</summary>
    protected virtual void FixedProcessAbility() { }

    /// <summary>Each frame, unless paused or stunned.</summary>
    protected virtual void ProcessAbility() { }

    /// <summary>Each frame, stunned or not, unless paused.</summary>
    protected virtual void ProcessInStop() { }

    /// <summary>Each frame, whatever the state.</summary>
    protected virtual void ProcessInPause() { }

    /// <summary>
    /// Takes this frame off a running stun, and keeps <see cref="IsStop"/> and the stun's effect in step with it.
    /// </summary>
    protected void CountDownStun(ref float secondsLeft, SceneObject? effect = null)
    {
        if (secondsLeft <= 0)
            return;
        secondsLeft = MathF.Max(0, secondsLeft - Time.Delta);
        IsStop = secondsLeft > 0;
        effect?.SetActive(IsStop);
    }
}
