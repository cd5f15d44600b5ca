/*
 * Steers the player's hunter one physics step at a time: the stick moves it, a timer pays it, and
 * the first living opponent in Game.AIs with something within a cell becomes the target. Attack
 * only begins a strike; gold and damage come later, when the animation raises its hit event and
 * AttackEvent runs on the targetHealth that Attack stored. Leaving reach hands the animation back
 * to the stick. At zero health the steps play out the fall, then DoDead ends the match through
 * Lose.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Game.Roles;

/// <summary>The hunter that the player steers. It earns gold, and strikes by itself whatever comes within a cell.</summary>
public sealed class HunterPlayerController : HunterController
{
    private const float DyingTime = 2.133f;
    private const int SkillButtons = 3;

    /// <summary>Seconds between payments.</summary>
    private const float delayTime = 1;

    /// <summary>The stick chooses the animation, as it does while nothing is in reach.</summary>
    private bool isJoyCtrlAnmi = true;
    private float timeCount;

    /// <summary>The nearest that the hunter has come to the target room's bed.</summary>
    private float TargetRoomDistance;

    public Joystick? MoveStick { get; set; }

    /// <summary>1 for each skill button that has been unlocked in this match.</summary>
    public int[] SkillLockList { get; } = new int[SkillButtons];

    /// <summary>Seconds played.</summary>
    public float PlayeTime { get; private set; }
    public override bool IsStartAttack { get; set; }

    /// <summary>
    /// Leaves out the base's AI habits, country health factor and path planning.
    /// </summary>
    public override void Init() => InitData();

    public override void InitData()
    {
        HunterData = new HunterData(DataManager.Instance.PlayerHunters[Level - 1]);
        ApplyLevel();
        if (Level > 1)
            LevelUpFeedback?.Play();
    }

    /// <summary>
    /// Reset and Reborn in the base call this, so the empty body keeps them from planning a route
    /// for a hunter that the stick moves.
    /// </summary>
    public override void RePath() { }

    public void ChangeCondition(PlayerConditions condition) => RoleCondition = condition;

    public void AddHunterGold(int gold)
    {
        DataManager.Instance.Gold += gold;
        GUIManager.Instance.ShowFloatingText(Owner, "+" + Tools.FormatNum(gold), isGold: true);
    }

    /// <summary>Gives the hunter the skill in slot <paramref name="no"/> of its skin, if the player may use it.</summary>
    public void AddSkill(int id, int no)
    {
        if (DataManager.Instance.PlayerHasSkill(SkinId, id, no))
            AttachSkill(id);
    }

    public override void DoSkill(int i)
    {
        if (Cast(i))
            TargetRoom?.TargetHunterSkillActive.Invoke(this);
    }

    /// <summary>Running always breaks off a strike: the player must be able to get away.</summary>
    public override void SetAnimation(string animation, bool isLoop, float timeScale)
    {
        // Waiting is refused while isCanAwait is false, which Attack sets before a strike so that
        // the idle pose cannot cut it off before its hit.
        if (animation != currentAnmi && (animation != RoleSpineAnmi.await || isCanAwait))
            ApplyAnimation(animation, isLoop, timeScale);
    }

    public override void DoDead()
    {
        base.DoDead();
        Lose();
    }

    /// <summary>
    /// The base reaches RoleController.DoDead directly, not the override above, so Lose has to be
    /// called here too and still runs once per death.
    /// </summary>
    public override void Dead()
    {
        base.Dead();
        Lose();
    }

    protected override void OnCreate()
    {
        // Hooks up the animation events, without which AttackEvent and EndEvent would never run.
        base.OnCreate();
        NameText.Owner.SetActive(AreNamesShown);
    }

    /// <summary>Its skills are bought during the match.</summary>
    protected override void AddSkills(Skin skin) { }

    /// <summary>So are its levels.</summary>
    protected override void ProcessAbility() { }

    protected override void FixedProcessAbility()
    {
        if (Game.PlayerCondition is PlayerConditions.Dead or PlayerConditions.HunterWait)
            return;
        if (Health.IsDead)
        {
            // HasFallenFor starts over once it has returned true, so IsDead keeps a finished fall
            // from being played again.
            if (!IsDead && HasFallenFor(DyingTime))
                DoDead();
            return;
        }

        var axes = MoveStick?.Axes ?? default;
        Move(axes);
        // The flag still holds the previous step's answer, because targets are matched further
        // down.
        if (isJoyCtrlAnmi)
            SetCharacterState(axes == Vector2.Zero ? RoleSpineAnmi.await : RoleSpineAnmi.run);
        Earn();
        NoticeRetreat();
        CountAttackTime();
        MatchTarget();
        if (Target is { } target)
            Attack(target);
        else
            isShoundAttackTimeCount = isCanAwait = isJoyCtrlAnmi = true;
    }

    protected override void AttackEvent()
    {
        if (targetHealth is null)
            return;
        // The target may have stopped being strikeable between the start of the strike and this
        // moment; then no gold is paid.
        if (!IsStrikeable(targetHealth))
        {
            LetGo();
            return;
        }

        AddHunterGold(HunterData?.atkGold ?? 0);
        LandHit(targetHealth);
    }

    protected override void EndEvent(string animation)
    {
        if (animation == RoleSpineAnmi.attack)
            isShoundAttackTimeCount = true;
    }

    private static void Lose()
    {
        Game.PlayerCondition = PlayerConditions.Dead;
        Game.GameOver(false);
    }

    private void Earn()
    {
        PlayeTime += MatchTime.Delta;
        timeCount += MatchTime.Delta;
        if (timeCount < delayTime)
            return;
        // The excess is kept, so payments do not drift: 1.02 seconds pays once and leaves 0.02.
        timeCount -= delayTime;
        AddHunterGold(HunterData?.addGold ?? 0);
    }

    private void NoticeRetreat()
    {
        if (TargetRoom is null)
            return;
        var distance = Owner.DistanceTo(TargetRoom.Bed);
        // MatchTarget rewrites TargetRoomDistance while the room's target is in reach; after that
        // only the minimum is kept. With a nearest point of 3 cells, the room is given up beyond
        // 4.
        if (distance - TargetRoomDistance > CellSize)
            GiveUpRoom();
        else
            TargetRoomDistance = MathF.Min(TargetRoomDistance, distance);
    }

    private void Attack(SceneObject target)
    {
        isJoyCtrlAnmi = false;
        targetHealth = target.GetOrNull<Health>();
        if (targetHealth is null || !IsStrikeable(targetHealth))
            return;
        if (!IsReadyToStrike)
        {
            SetCharacterState(RoleSpineAnmi.await);
            return;
        }

        // Restarted before the check below, so an inactive target uses up the interval as well.
        RestartAttackTime();
        if (!target.IsActive)
            return;
        isCanAwait = false;
        Strike(target, TargetController?.CurrentRoom);
    }

    private void MatchTarget()
    {
        // List order decides, not distance: the first owner with a spot in reach wins, even if a
        // later one is nearer.
        foreach (var owner in Game.AIs)
        {
            if (owner.RoleCondition == PlayerConditions.Dead)
                continue;
            var spot = owner.Door switch
            {
                null => owner.Owner,
                { Health.IsDead: false } door => door.Owner,
                _ => MatchTargetRoom(owner.CurrentRoom),
            };
            if (spot is null || !MatchTargetDistance(spot))
                continue;
            (Target, TargetController) = (spot, owner);
            // An owner lacking a door or bed leaves the previous TargetRoom in place.
            if (owner is { Door: not null, Bed: { } bed })
                (TargetRoom, TargetRoomDistance) = (owner.CurrentRoom, Owner.DistanceTo(bed.Owner));
            return;
        }

        GoAfter(null);
    }

    private bool MatchTargetDistance(SceneObject spot) => Owner.DistanceTo(spot) < CellSize;

    /// <summary>Behind a fallen door: the bed when it is in reach, else the nearest building.</summary>
    private SceneObject? MatchTargetRoom(Room? room)
    {
        // A bed in reach wins even over a nearer building.
        if (room is null || MatchTargetDistance(room.Bed))
            return room?.Bed;
        // Starting from the bed means a building must be nearer than it to be chosen. The result
        // may still be out of reach, which MatchTarget checks.
        var spot = room.Bed;
        foreach (var slot in room.FloorGrounds)
        {
            if (slot.ID != 0 && Owner.DistanceTo(slot.Owner) < Owner.DistanceTo(spot))
                spot = slot.Owner;
        }

        return spot;
    }
}
