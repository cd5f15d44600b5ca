namespace Tavren.Game.Roles;

/// <summary>A skill that a role has from its skin: its row, its cast, and the timing of its active time and cool-down.</summary>
public abstract class SkillAbility : Ability
{
    protected SkillAbility(int id, OwnEffect? effect = null)
    {
        ID = id;
        Data = DataManager.Instance.RoleSkill(id);
        Buff = RoleBuff.BuffInit(Data);
        Effect = effect;
    }

    public int ID { get; set; }

    /// <summary>Set by the role that takes the skill on, before the skill's start step.</summary>
    public RoleController Role { get; set; } = null!;

    public RoleSkill Data { get; }
    public RoleBuff Buff { get; }
    public float cdCount { get; set; }
    public float durationCount { get; private set; }
    public bool isActive { get; private set; }

    public bool IsCd
    {
        get;
        set
        {
            field = value;
            if (!value)
                cdCount = 0;
        }
    }

    protected OwnEffect? Effect { get; }

    public virtual void Init(RoleController role)
    {
        Role = role;
        Effect?.AddEffect(this).Forget();
    }

    public virtual void DoSkill()
    {
        if (!IsCd)
            StartActiveTime();
    }

    public virtual void DoSkillOver() => isActive = false;

    protected override void ProcessAbility()
    {
        if (IsCd)
        {
            cdCount += MatchTime.Delta;
            IsCd = cdCount < Data.cd;
        }

        // A skill without a duration stays active once it is cast.
        if (!isActive || Data.duration < 1)
            return;

        durationCount += MatchTime.Delta;
        if (durationCount >= Data.duration)
            DoSkillOver();
    }

    /// <summary>Starts the active time and the cool-down, unless the skill is still cooling down.</summary>
    protected bool TryCast()
    {
        if (IsCd)
            return false;

        StartActiveTime();
        IsCd = true;
        return true;
    }

    protected override void OnStart()
    {
        if (Role.Exists())
            Init(Role);
    }

    // Hunters are reused and change skins: a shield or boost left running here would never be taken back.
    protected override void OnDisable()
    {
        if (isActive)
            DoSkillOver();
    }

    protected override void OnDestroy() => Effect?.Destroy();

    private void StartActiveTime() => (durationCount, isActive) = (0, true);
}
