/*
 * Counts time in ProcessAbility until the interval has passed, then picks the nearest hunter,
 * turns the picture and starts the animation. A cue of that animation calls Fire, which loads a
 * pooled bullet and sends it at the hunter kept in _hunterDistance. The bullet's hit comes back to
 * OnHit, which deals the damage and may pay a bounty. _hunterDistance links these steps and also
 * feeds the Lodestone's part of the interval.
 */
namespace Tavren.Game.Board;

/// <summary>Turns a tower towards the nearest hunter once an interval and shoots it.</summary>
public sealed class AbilityTower : BuildingAbility
{
    public const string TemplateName = "Building/AbilityTower";

    private const int CoinPress = 6004;
    private const int Spyglass = 6009;
    private const int Clockwork = 6010;
    private const int Lodestone = 6011;

    /// <summary>
    /// Rows already looked up, nulls included, so that the per-frame reads of the interval do not
    /// search the table again.
    /// </summary>
    private readonly Dictionary<int, SkillBuild?> helperRows = [];
    private float _attackSpeedTime = 1;
    /// <summary>
    /// Starts equal to the base interval, so a new tower need not wait before its first look for a
    /// hunter.
    /// </summary>
    private float attackTimeCount = 1;
    private float _range;
    private HunterDistance _hunterDistance;

    public required SpriteView TowerImage { get; init; }

    /// <summary>The firing animation, one of whose cues calls <see cref="Fire"/>.</summary>
    public required Clip anim { get; init; }

    /// <summary>In cells, with what the room's skill buildings add.</summary>
    public float range
    {
        get => _range + (Helper(Spyglass)?.range ?? 0);
        set => _range = value;
    }

    /// <summary>Seconds between shots, with what the room's skill buildings do to it.</summary>
    public float attackSpeedTime
    {
        get
        {
            var interval = _attackSpeedTime * (Helper(Clockwork)?.attackSpeedTime ?? 1);
            // The distance is that of the last hunter picked, so Lodestone changes nothing until a
            // first one has been found.
            if (Helper(Lodestone) is not { } lodestone || _hunterDistance.Hunter is not { } hunter)
                return interval;
            var cells = Owner.DistanceTo(hunter) / GameManager.CellSize;
            // The nearer the hunter, the shorter the interval. With a lodestone attackSpeedTime of
            // 0.4 and a range of 5, a hunter 1 cell away gives 1 - 0.4 * (1 - 0.2) = 0.68 of the
            // interval; at 5 cells it is unchanged.
            return interval * (1 - (lodestone.attackSpeedTime * (1 - (cells / lodestone.range))));
        }

        set => _attackSpeedTime = value;
    }

    private RoleController? RoomOwner => (RoleController?)CurrentRoom.CurrentPlayer ?? CurrentRoom.CurrentAI;

    /// <summary>
    /// Runs again after an upgrade, because the slot reuses a tower it already has; that is how the
    /// new row's range and picture get here. With no building on the slot yet, only the base part
    /// runs.
    /// </summary>
    public override void Init(Room room, BuildingGround ground)
    {
        base.Init(room, ground);
        if (ground.BuildingData?.BaseBuild is not { } row)
            return;
        _range = row.range;
        TowerImage.LoadAsync("TileImage/" + row.pathEX).Forget();
    }

    public void Fire() => FireAsync().Forget();

    protected override void ProcessAbility()
    {
        attackTimeCount += Time.Delta;
        if (attackTimeCount < attackSpeedTime)
            return;
        // Reset before the checks below, so a tower with no living owner or nothing in range waits
        // a full interval before it looks again.
        attackTimeCount = 0;
        if (RoomOwner is null or { RoleCondition: GameManager.PlayerConditions.Dead })
            return;

        var match = GameManager.Instance;
        _hunterDistance = match.MatchNearestHunterDistance(Owner);
        if (_hunterDistance.Hunter is not { } hunter || _hunterDistance.Distance > range * GameManager.CellSize)
            return;
        TowerImage.Owner.LocalRotation = (hunter.Position - Owner.Position).DegreesFromUp();
        anim.Play();
    }

    /// <summary>The row of a skill building that has ever stood in the room: its effect outlasts it.</summary>
    private SkillBuild? Helper(int id)
    {
        // Tested at each call and not cached, since a skill building may be built after the tower.
        if (!CurrentRoom.Buff.SkillBuilds.ContainsKey(id))
            return null;
        if (!helperRows.TryGetValue(id, out var row))
            helperRows[id] = row = DataManager.Instance.Building(id).skillBuild;
        return row;
    }

    private async Task FireAsync()
    {
        // The pool key is read before the load and the building's data again after it, as the slot
        // may have changed in between.
        if (Ground.BuildingData?.pathEX is not { } poolKey)
            return;
        var shot = await GameManager.Instance.TakeFromPoolAsync(poolKey, EffectPaths.Bullet);

        // The tower may have been lost while the bullet was loading.
        if (shot is null || !IsRunning || Ground.BuildingData is not { } data || _hunterDistance.Hunter is null)
            return;
        shot.Position = Owner.Position;
        var bullet = shot.SetActive(true).Get<Bullet>();
        bullet.Init(Ground, _hunterDistance);
        bullet.OnHit.SetListener(OnHit);
        // Paid when the bullet leaves, whether or not it hits: a level 3 tower asks for 3 gold.
        // AddGoldOrPower adds the owner's bonus and pays nothing unless the owner is in bed.
        if (CurrentRoom.Buff.SkillBuilds.ContainsKey(CoinPress))
            Ground.AddGoldOrPower(data.level, 0);
    }

    private void OnHit(HunterDistance target)
    {
        // The slot and its owner are read at impact, so a tower upgraded during the flight hits
        // with its new attack, and one removed does no damage.
        if (Ground.BuildingData?.BaseBuild is not { } row || RoomOwner is not { } owner)
            return;
        // The hunter may have died or been switched off while the bullet flew.
        if (target.Controller is not { Owner.IsActive: true, Health.IsDead: false } hunter)
            return;
        if (hunter.Health.Hurt(owner.AttackProp * row.attack)
            && DataManager.Instance.GameMode == GameManager.GameModes.MultiPlayer)
            PayBounty(hunter);
        Ground.TowerAttackFeedback.Play();
    }

    private void PayBounty(HunterController hunter)
    {
        var data = DataManager.Instance;
        // Levels count from 1 and the table from 0. A level 3 hunter with 10 gold in its row and a
        // smallGold of 5 pays 3 * (10 + 5) = 45.
        var reward = hunter.Level * (data.Monsters[hunter.Level - 1].Gold + data.CurrentLevel.smallGold);
        if (CurrentRoom.CurrentPlayer is not null)
        {
            data.Gold += reward;
            ShowReward();
        }

        if (CurrentRoom.CurrentAI is { } ai)
        {
            ai.Gold += reward;
            ShowReward();
        }

        void ShowReward() => GUIManager.Instance.ShowFloatingText(hunter.Owner, "+" + Tools.FormatNum(reward), reward > 0);
    }
}
