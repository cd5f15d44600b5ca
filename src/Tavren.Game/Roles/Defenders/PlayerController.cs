/*
 * Steers the player's character from outside, through a room, to its bed, and shows the hints and
 * warnings on the way. Each physics step moves it by the stick, turns the guide arrow and checks
 * the door's heartbeat, until the character is dead. ChangeCondition drives the stages: it sets
 * GuideStep, which PointTheWay reads, and on lying down runs GoToBed, which sets the DoorAbility
 * that SoundHeartbeat watches. CurrentRoom must be set before the change to Bed.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Game.Roles;

/// <summary>The defender that the player steers to a bed.</summary>
public sealed class PlayerController : DefenderController
{
    private const float NearBedDistance = 1.3f;

    /// <summary>The share of the door's health below which the heart beats.</summary>
    private const float HeartbeatBelow = 0.45f;
    /// <summary>
    /// Kept in ascending order, because PointTheWay tests for "not yet in bed" with a less-than.
    /// </summary>
    private const int Outside = 0, InRoom = 1, InBed = 2;

    private bool hasShowReborn;
    private bool isShowHand;

    public required SceneObject Arrow { get; init; }
    public Joystick? MoveStick { get; set; }
    public SceneObject? GuideDoor { get; set; }
    public SceneObject? GuideBed { get; set; }
    public Feedback? DoorHealthHeartFeedback { get; set; }
    public SceneObject? HandAnimation { get; set; }
    public SceneObject? RepairNpcTalk { get; set; }

    /// <summary>The door whose health drives the heartbeat: that of the room in which the player lies.</summary>
    public AbilityDoor? DoorAbility { get; set; }
    public int GuideStep { get; private set; } = Outside;
    public bool IsNearBed { get; private set; }

    private static bool IsFirstGame => DataManager.Instance.IsDoGameGuide == 1;
    private static bool IsTutorial => GameMode == GameModes.GuideMode;
    /// <summary>
    /// The pattern takes in both modes before &amp;&amp; applies, so either mode still needs
    /// IsFirstGame.
    /// </summary>
    private static bool HasFirstGameHints => IsFirstGame && GameMode is GameModes.SinglePlayer or GameModes.MultiPlayer;

    public void ChangeCondition(PlayerConditions condition)
    {
        // A repeated condition stops here, so the gold and power for lying down are not paid
        // again.
        if (condition == RoleCondition)
            return;
        RoleCondition = condition;
        switch (condition)
        {
            case PlayerConditions.Room:
                GuideStep = InRoom;
                ReportProgress();
                break;
            // Without a room no case matches: the condition is already stored, but nobody lies
            // down.
            case PlayerConditions.Bed when CurrentRoom is { } room:
                GoToBed(room);
                break;
            case PlayerConditions.Dead:
                ShowSleeper(false);
                break;
        }
    }

    public override void OnDoorHurt()
    {
        Messages.Send(MessageNames.PlayerHurt, this);
        // The message above goes out at every blow, the hints below only once, as nothing here
        // resets the flag.
        if (isShowHand || !HasFirstGameHints)
            return;
        isShowHand = true;
        HandAnimation?.SetActive(true);
        RepairNpcTalk?.SetActive(true);
    }

    /// <summary>Offers to bring the door back, unless an earlier offer was turned down.</summary>
    public void OnDoorHealthDeadEvent()
    {
        if (hasShowReborn)
            return;
        hasShowReborn = true;
        // The flag stays set unless the popup calls back, and only then can another door death
        // bring a new offer.
        GUIManager.Instance.ShowDoorRebornPopup().RebornCall = () => hasShowReborn = false;
    }

    public override void DoDead()
    {
        base.DoDead();
        Game.PlayerCondition = PlayerConditions.Dead;
        Game.GameOver(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        NameText.Owner.SetActive(AreNamesShown);
        Arrow.SetActive(false);
    }

    protected override bool OwnsSkill(int id, int slot) => DataManager.Instance.PlayerHasSkill(SkinId, id, slot);

    protected override void FixedProcessAbility()
    {
        if (IsPlayerDead)
            return;
        if (CurrentHealth.IsDead)
        {
            // Health can run out before the character is marked dead; this runs the death once,
            // and the return keeps a dead one from moving.
            if (!IsDead)
                DoDead();
            return;
        }

        var axes = MoveStick?.Axes ?? default;
        Move(axes);
        Walk(axes != Vector2.Zero);
        PointTheWay();
        SoundHeartbeat();
    }

    private static void ReportProgress()
    {
        if (IsFirstGame)
            Messages.Send(MessageNames.AskTaskProgress);
    }

    private void GoToBed(Room room)
    {
        GuideStep = InBed;
        room.CurrentPlayer = this;
        if (room.DoorGround is { } door)
            WatchDoor(door, room.DoorAbility);
        LieDown(room);
        ReportProgress();
        DataManager.Instance.Gold += Data.BedStartGold + StartGold;
        DataManager.Instance.Power += Data.BedStartPower + StartPower;
        if (IsTutorial)
            Messages.Send(MessageNames.GuideStepEvent, GuideMode.EventType.PlayerInBed);
        else
            GUIManager.Instance.ShowGiftPopup();
        // Has to follow LieDown, which sets the Bed that takes over the name.
        MoveNameToBed();

        // The gift pauses the match, so the next physics step would come too late to put the arrow away.
        Arrow.SetActive(false);
    }

    private void WatchDoor(BuildingGround door, AbilityDoor? ability)
    {
        (Door, DoorAbility) = (door, ability);
        if (!door.Health.IsDead)
            ability?.ShowHealthBar();
        // Removing first leaves one subscription when the same door is watched again.
        door.Health.HealthDeadEvent.RemoveListener(OnDoorHealthDeadEvent);
        door.Health.HealthDeadEvent.AddListener(OnDoorHealthDeadEvent);
    }

    private void PointTheWay()
    {
        var goal = GuideStep == Outside ? GuideDoor : GuideBed;
        // The tutorial keeps pointing at any stage, other modes only in a first game and before
        // bed.
        if (goal is null || !(IsTutorial || (GuideStep < InBed && HasFirstGameHints)))
        {
            Arrow.SetActive(false);
            return;
        }

        Arrow.SetActive(RoleCondition != PlayerConditions.Bed);
        Arrow.Rotation = Tools.GetAngle(Owner, goal);
        // While outside, the goal is the door, so being close to it must not count as near the
        // bed. IsNearBed makes the messages below go out once.
        if (GuideStep == Outside || IsNearBed || Owner.DistanceTo(goal) > NearBedDistance)
            return;
        IsNearBed = true;
        Messages.Send(MessageNames.AskTaskProgress);
        Messages.Send(MessageNames.GuideStepEvent, GuideMode.EventType.PlayerNearBed);
    }

    private void SoundHeartbeat()
    {
        if (DoorAbility?.CurrentHealth is not { } door || DoorHealthHeartFeedback is not { } heartbeat)
            return;
        // With a maximum of 200 the limit is 90: at 89 the heart beats, at 90 it stops. Checking
        // IsPlaying avoids restarting it at each step.
        var isInDanger = door.CurrentHealth < HeartbeatBelow * door.MaxHealth;
        if (isInDanger && !heartbeat.IsPlaying)
            heartbeat.Play();
        else if (!isInDanger && heartbeat.IsPlaying)
            heartbeat.Stop();
    }
}
