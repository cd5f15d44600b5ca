using static Tavren.Game.Match.GameManager;

namespace Tavren.Game.Roles;

/// <summary>An attacker run by the game: it hunts, flees to heal, grows in level and dies.</summary>
public partial class HunterController : RoleController
{
    private const float DyingTime = 2;
    private const float CloseUpTime = 1.2f;

    /// <summary>Seconds spent dying.</summary>
    private float tempTime;

    public required Label LevelText { get; init; }

    /// <summary>The walls.</summary>
    public required TileMap tilemap { get; init; }

    /// <summary>The parent of the cells in which hunters heal.</summary>
    public required SceneObject HunterCells { get; init; }
    public LineView? lineRenderer { get; init; }
    public Clip? AttackAnim { get; init; }
    public Feedback? AttackFeedback { get; init; }
    public Feedback? LevelUpFeedback { get; init; }
    public Feedback? DeadFeedback { get; init; }

    public Health Health => CurrentHealth;
    public bool IsSmallHunter { get; set; }

    /// <summary>Never leaves to heal.</summary>
    public bool IsNotRun { get; set; }
    public bool IsCanLevelUp { get; set; } = true;
    public bool IsCanUseSkill { get; set; } = true;

    /// <summary>Dies sooner, and in a multi-player match in slow motion.</summary>
    public bool IsCanShowCloseUp { get; set; } = true;

    /// <summary>In a multi-player match the mode chooses the target, when asked by this.</summary>
    public HunterEvent GetHunterTargetEvent { get; } = new();
    public HunterEvent HunterDeadEvent { get; } = new();
    public HunterEvent HunterInitEvent { get; } = new();

    /// <summary>Raised at every blow that the hunter lands, warded off or not.</summary>
    public HunterEvent HunterHitEvent { get; } = new();

    private static bool IsMultiPlayer => GameMode == GameModes.MultiPlayer;

    public virtual void Init()
    {
        var habits = DataManager.Instance.AIControl[0];
        (tryHitMin, tryHitMax, doorHealthDecide) = (habits.hunterTryHitMin, habits.hunterTryHitMax, habits.hunterDoorHealth);
        InitData();
        if (HunterData is not null)
            Health.SetHealth(HunterData.health * HealthProp * CountryHealthFactor());
        isCanRun = isCanAwait = true;
        RePath();
    }

    /// <summary>Makes a used hunter fresh.</summary>
    public void Reset()
    {
        needFind = IsCanLevelUp = IsCanUseSkill = true;
        stepOver = isForHeal = isHeal = IsDead = IsStartAttack = isOutHunt = IsNotRun = false;
        hitCount = tryHitCount = 0;
        tempTime = 0;
        TargetRoom?.TargetHunters.RemoveAll(each => each == this);
        (TargetRoom, Target, TargetController) = (null, null, null);
        Health.Invincible = 0;
        EndTimedBuffs();
        RePath();
    }

    /// <summary>Sends the hunter back to its lair, to give a revived player a breather.</summary>
    public void Reborn()
    {
        (HasInRoom, isForHeal, barredBy) = (null, false, null);
        Owner.Position = HunterCells.Children[0].Position;
        CanRunAndAwait();
        // Should the plan find nobody to go after, the old way would lead it into a wall from here.
        ForgetPath();
        RePath();
    }

    public void CanRunAndAwait()
    {
        isCanRun = isCanAwait = true;

        // One that is dying would get up and fall a second time.
        if (!Health.IsDead)
            SetCharacterState(RoleSpineAnmi.await);
    }

    public virtual void SetZIndex(int index)
    {
        spineAnmi?.Order = index;
        Health.SetBarOrder(index);
    }

    /// <summary>Dies without telling anyone.</summary>
    public virtual void Dead() => Vanish();

    public override void DoDead()
    {
        Health.HealthBarPanel?.SetActive(false);
        SetCharacterState(RoleSpineAnmi.dead);
        Vanish();
        if (IsMultiPlayer)
            HunterDeadEvent.Invoke(this);
        if (GameMode == GameModes.GuideMode)
            Messages.Send(MessageNames.GuideStepEvent, GuideMode.EventType.HunterDead);
        if (!IsSmallHunter)
            Messages.Send(MessageNames.HunterDead, this);
    }

    protected override void OnStart() => Init();

    protected override void OnEnable()
    {
        CanRunAndAwait();
        if (Health.HealthBarPanel is { IsActive: false } panel)
        {
            panel.SetActive(true);
            NameText.Owner.SetActive(AreNamesShown);
        }
    }

    protected override void FixedProcessAbility()
    {
        if (IsPlayerDead || Game.GameCondition != GameConditions.Hunt)
            return;
        CountAttackTime();
        if (Health.IsDead)
            Die();
        else if (isHeal)
            WaitUntilHealed();
        else
            Hunt();
    }

    /// <summary>The skills of the previous skin go, and with them whatever they were doing for the hunter.</summary>
    protected override void AddSkills(Skin skin)
    {
        foreach (var skill in SkillAbilities.Components.OfType<SkillAbility>().ToList())
        {
            RemoveBuff(skill.ID);
            skill.Destroy();
        }

        if (IsCanUseSkill)
            base.AddSkills(skin);
    }

    /// <summary>One physics step of the fall. True when it has lasted <paramref name="seconds"/>.</summary>
    protected bool HasFallenFor(float seconds)
    {
        if (tempTime == 0)
        {
            Health.HealthBarPanel?.SetActive(false);
            NameText.Owner.SetActive(false);
            DeadFeedback?.Play();
            ForgetPath();
        }

        SetCharacterState(RoleSpineAnmi.dead);
        tempTime += Time.Delta;
        if (tempTime < seconds)
            return false;
        tempTime = 0;
        return true;
    }

    private static float CountryHealthFactor()
    {
        if (!IsMultiPlayer || DataManager.Instance.RemoteConfig is not { } remote)
            return 1;
        if (!remote.DifficultyControlCountry.Contains(SocialManager.Instance.getCountryCode()))
            return 1;
        Log.Info($"Hunter health factor: {remote.DifficultyControlMonsterHPX}");
        return remote.DifficultyControlMonsterHPX;
    }

    private void Die()
    {
        if (IsDead)
            return;
        var isSlowMotion = IsCanShowCloseUp && IsMultiPlayer;
        if (isSlowMotion && tempTime == 0)
            GameManager.Instance.StartSlowMotion();
        if (!HasFallenFor(IsCanShowCloseUp ? CloseUpTime : DyingTime))
            return;
        DoDead();
        if (isSlowMotion)
            GameManager.Instance.EndSlowMotion();
    }

    private void Vanish()
    {
        base.DoDead();

        // The room may never notice, when another hunter is inside; this one is used again and must not think itself there.
        HasInRoom = null;
        Health.HurtEffect?.Owner.SetActive(false);
        DataManager.Instance.Defeat++;
    }
}
