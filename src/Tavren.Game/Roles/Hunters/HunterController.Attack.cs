namespace Tavren.Game.Roles;

// Striking: the rhythm of blows, and the tries after which a hunter gives up or casts a skill.
public partial class HunterController
{
    /// <summary>The share of the attack interval between a hit and the next strike; the wind-up is the rest.</summary>
    private const float RecoveryShare = 0.7f;
    private const int Percent = 100;

    // Between these two counts of hits the hunter may give up; at the second it casts a skill.
    private int tryHitMin = 3;
    private int tryHitMax = 5;
    private int tryHitCount;
    private float attackTimeCount = 1;

    /// <summary>Set again at every hit; each hit after the first counts as a try.</summary>
    public virtual bool IsStartAttack
    {
        get;
        set
        {
            if (field && value && IsCanUseSkill)
                CountTry();
            else
                field = value;
        }
    }

    protected Health? targetHealth { get; set; }
    protected bool IsReadyToStrike => attackTimeCount >= RecoveryShare * attackSpeedTime;

    private SceneObject? Victim => barredBy?.Door ?? Target;

    /// <summary>The speed at which a strike is played, so that it fits its interval however that is buffed.</summary>
    public static float CalculateAttackSpeed(float attackSpeedTime) => 1 / attackSpeedTime;

    /// <summary>Strikes when it can. True when the hunter must not walk in this step.</summary>
    public virtual bool MachAttack()
    {
        if (Victim is not { } victim)
            return false;
        if (!IsTargetInReach())
        {
            if (!isRunAttackIng)
                isCanRun = isCanAwait = isShoundAttackTimeCount = true;
            return false;
        }

        isCanRun = false;
        targetHealth = victim.GetOrNull<Health>();
        if (targetHealth is null)
            return false;
        if (!IsStrikeable(targetHealth))
        {
            AskForNewPlan();
            return false;
        }

        if (!IsReadyToStrike)
            return Recover();

        RestartAttackTime();
        if (!victim.IsActive)
        {
            AskForNewPlan();
            return true;
        }

        Strike(victim, barredBy ?? TargetController?.CurrentRoom);
        MatchLevelUp();
        return false;
    }

    protected override void AttackEvent()
    {
        if (targetHealth is null)
            return;
        if (IsStrikeable(targetHealth))
        {
            hitCount++;
            if (!LandHit(targetHealth))
                return;
        }
        else
        {
            LetGo();
        }

        tryHitCount = 0;
        AskForNewPlan();
    }

    protected override void CompleteEvent(string animation)
    {
        if (animation == RoleSpineAnmi.attack)
            isCanAwait = true;
        else if (animation == RoleSpineAnmi.run_attack)
            (isCanRun, isCanAwait, isRunAttackIng) = (true, true, false);
    }

    protected void CountAttackTime()
    {
        if (isShoundAttackTimeCount)
            attackTimeCount += Time.Delta;
    }

    /// <summary>The timer then waits for the hit.</summary>
    protected void RestartAttackTime() => (attackTimeCount, isShoundAttackTimeCount) = (0, false);

    protected void Strike(SceneObject victim, Room? room)
    {
        if (room is not null)
        {
            TargetRoom = room;
            room.TargetHunters.Add(this);
            room.TargetHunterAttackActive.Invoke(this);
        }

        Face(victim.Position.X - Owner.Position.X);
        SetAnimation(RoleSpineAnmi.attack, isLoop: false, CalculateAttackSpeed(attackSpeedTime));
    }

    /// <summary>True when the victim is dead afterwards.</summary>
    protected bool LandHit(Health victim)
    {
        isShoundAttackTimeCount = true;
        AttackAnim?.Owner.Position = victim.Owner.Position;
        AttackAnim?.Play();
        IsStartAttack = true;
        AttackFeedback?.Play();
        HunterHitEvent.Invoke(this);
        if (!victim.Hurt(AttackProp * (HunterData?.attack ?? 0)))
            return false;
        LetGo();
        return true;
    }

    /// <summary>
    /// What has fallen, to this hunter's blow or to another's in the middle of this one's swing, is nothing to strike; nor
    /// is a slot whose building was taken down. The hunter goes for what is next instead.
    /// </summary>
    protected static bool IsStrikeable(Health victim) => !victim.IsDead && victim.Ground is not { ID: 0 };

    /// <summary>Done with the target, the next strike may start at once.</summary>
    protected void LetGo()
    {
        IsStartAttack = false;
        LeaveRoom();
        attackTimeCount = attackSpeedTime;
    }

    /// <summary>Leaves the target room with something still standing, which its buildings may punish.</summary>
    protected void GiveUpRoom()
    {
        TargetRoom?.TargetHunterEscapeActive.Invoke(this);
        LeaveRoom();
    }

    private bool IsTargetInReach() => Victim is { } victim && Owner.DistanceTo(victim) < GameManager.CellSize;

    /// <summary>Between strikes a hunter leans on a door, and stands and flails at anything else.</summary>
    private bool Recover()
    {
        if (isTargetDoor || barredBy is not null)
        {
            SetCharacterState(RoleSpineAnmi.await);
            return false;
        }

        SetAnimation(RoleSpineAnmi.run_attack, isLoop: true, CalculateAttackSpeed(attackSpeedTime));
        return true;
    }

    private void LeaveRoom()
    {
        TargetRoom?.TargetHunters.Remove(this);
        TargetRoom = null;
    }

    private void CountTry()
    {
        tryHitCount++;
        var mayGiveUp = tryHitCount > tryHitMin && tryHitCount <= tryHitMax;
        if (mayGiveUp && HunterData?.runPer > (float)Rng.Rules.Range(0, Percent) / Percent)
        {
            tryHitCount = 0;
            GiveUpRoom();
            RePath();
        }

        if (tryHitCount != tryHitMax)
            return;
        if (SkillAbilities.Components.OfType<SkillAbility>().FirstOrDefault(static skill => !skill.IsCd) is not { } ready)
            return;
        ready.DoSkill();
        TargetRoom?.TargetHunterSkillActive.Invoke(this);
    }
}
