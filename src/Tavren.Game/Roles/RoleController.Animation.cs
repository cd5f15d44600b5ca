namespace Tavren.Game.Roles;

// Which animation may follow which. Blows land on an event of the animation, so these are rules of combat too.
public abstract partial class RoleController
{
    private const string HitEventName = "attack";

    private float animationSpeed = 1;
    private bool isSpinePaused;

    public SkeletonView? spineAnmi { get; init; }
    public string? currentAnmi { get; private set; }

    protected bool isCanRun { get; set; } = true;
    protected bool isCanAwait { get; set; } = true;

    /// <summary>A strike begun on the run has not finished yet.</summary>
    protected bool isRunAttackIng { get; set; }

    /// <summary>The attack timer runs. It stands still from the start of a strike until the hit.</summary>
    protected bool isShoundAttackTimeCount { get; set; } = true;

    /// <summary>Asks for an animation; a strike under way refuses to give way to running or waiting.</summary>
    public virtual void SetAnimation(string animation, bool isLoop, float timeScale)
    {
        if (animation == currentAnmi)
            return;
        if (animation == RoleSpineAnmi.attack)
        {
            isCanAwait = false;
            if (currentAnmi == RoleSpineAnmi.run)
            {
                (isCanRun, isRunAttackIng) = (false, true);
                SetAnimation(RoleSpineAnmi.run_attack, isLoop: false, timeScale);
                return;
            }
        }

        if ((animation == RoleSpineAnmi.run && !isCanRun) || (animation == RoleSpineAnmi.await && !isCanAwait))
            return;
        if (currentAnmi == RoleSpineAnmi.run_attack)
            (isRunAttackIng, isCanRun, isCanAwait, isShoundAttackTimeCount) = (false, true, true, true);
        ApplyAnimation(animation, isLoop, timeScale);
    }

    public void SetCharacterState(string state)
    {
        switch (state)
        {
            case RoleSpineAnmi.attack or RoleSpineAnmi.dead:
                SetAnimation(state, isLoop: false, 1);
                break;
            case RoleSpineAnmi.role or RoleSpineAnmi.run or RoleSpineAnmi.walk or RoleSpineAnmi.await or RoleSpineAnmi.run_attack:
                SetAnimation(state, isLoop: true, 1);
                break;
        }
    }

    public void SetTimeScale(float timeScale)
    {
        animationSpeed = timeScale;
        ApplyTimeScale();
    }

    protected void ApplyAnimation(string animation, bool isLoop, float timeScale)
    {
        if (currentAnmi == RoleSpineAnmi.attack)
            isShoundAttackTimeCount = true;
        currentAnmi = animation;
        SetTimeScale(timeScale);
        spineAnmi?.Play(animation, isLoop);
    }

    /// <summary>The moment of the hit in a strike.</summary>
    protected virtual void AttackEvent() { }

    protected virtual void CompleteEvent(string animation) { }

    protected virtual void EndEvent(string animation) { }

    private void HandleEvent(string name)
    {
        if (name == HitEventName)
            AttackEvent();
    }

    private void SpinePause(Message message)
    {
        isSpinePaused = true;
        ApplyTimeScale();
    }

    private void SpineRun(Message message)
    {
        isSpinePaused = false;
        SetTimeScale(1);
    }

    // Hits come from the animation, so a stun has to hold it as a pause does.
    private void ApplyTimeScale() => spineAnmi?.TimeScale = isSpinePaused || IsStop ? 0 : animationSpeed;
}
