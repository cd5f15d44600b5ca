/*
 * Plays the tutorial's script. BeginStep sets up the taps, hand, spotlights and camera for a step,
 * and Open says its line and starts its clock. Guide-step messages, attacks on the guide's room
 * and timers move the script on, and they all go through BeginStep. A step whose line must wait is
 * marked by isHeldBack and tried again each frame. The tutorial is won when the last step has been
 * reached and three hunters are dead, in whichever order that happens.
 */
namespace Tavren.Game.Match;

/// <summary>The tutorial: plays its script one step at a time, and lets the player tap only what the hand is on.</summary>
public sealed partial class GuideMode : Component
{
    /// <summary>
    /// The index in the script of the first step after the walk to bed. It has to move along if
    /// steps are added or removed before it.
    /// </summary>
    private const int FirstStepInBed = 2;
    /// <summary>
    /// Equals the number of Hunt steps in the script, each of which spawns one hunter.
    /// </summary>
    private const int HuntersToBeat = 3;
    private const float GlanceSeconds = 0.2f;

    /// <summary>The share of the window within which a slot counts as in view.</summary>
    private const float InViewShare = 0.8f;

    /// <summary>
    /// Empty until OnStart fills it; Current cannot be read before then.
    /// </summary>
    private GuideStep[] script = [];
    private int hunterDeadCount;
    /// <summary>
    /// True while the current step's line and clock wait for its Once condition.
    /// </summary>
    private bool isHeldBack;

    public required CameraFollow FollowCamera { get; init; }
    public required SceneObject MoveCamera { get; init; }
    public required SceneObject TopValuePanel { get; init; }
    public required SceneObject SkillList { get; init; }
    public required Joystick Joystick { get; init; }
    public required SceneObject BuildingListContent { get; init; }
    public required SceneObject BuildingListTags { get; init; }

    /// <summary>The build menu's sheet, which holds its tabs and rows.</summary>
    public required SceneObject BuildingListPanel { get; init; }

    public required Room GuideRoom { get; init; }
    public required IReadOnlyList<BuildingGround> TowerGrounds { get; init; }
    public required IReadOnlyList<BuildingGround> OtherGrounds { get; init; }

    /// <summary>Where the guide sets up towers of his own against the last hunter.</summary>
    public required IReadOnlyList<BuildingGround> OverTowerGrounds { get; init; }

    public required HunterController Hunter { get; init; }
    public required SceneObject HunterStartPos { get; init; }

    public required GuideHand Hand { get; init; }
    public required GuideBubble NpcTalk { get; init; }
    public required BoardSpotlight GameMask { get; init; }
    public required InterfaceSpotlight UIMask { get; init; }

    public int Step { get; private set; }

    private GuideStep Current => script[Step];

    protected override void OnStart()
    {
        GameManager.Instance.IsWeakenHunter = true;
        TopValuePanel.SetActive(false);
        SkillList.SetActive(false);
        var door = GuideRoom.DoorGround ?? throw new InvalidOperationException("The tutorial's room needs a door.");
        script = WriteScript(GuideRoom.BedGround, door);
        Listen(MessageNames.GuideStepEvent, OnGuideStepEvent);
        GuideRoom.TargetHunterAttackActive.AddListener(OnHunterAttack);
        BeginStep(0);
    }

    // The board can be dragged anywhere, and the slot to tap must not be lost.
    protected override void OnFrame()
    {
        if (isHeldBack)
            OpenWhenReady(Current);
        // While the follow camera is running, no new glance starts; otherwise one would begin on
        // each frame until the slot came into view.
        if (Current.Slot is { } slot && !FollowCamera.IsRunning && !IsInView(slot.Owner))
            GlanceAt(slot.Owner);
    }

    /// <summary>
    /// Without a main camera this gives the canvas origin, which IsInView takes as in view, so no
    /// glance is set off.
    /// </summary>
    private static Vector2 OnCanvas(SceneObject onBoard) =>
        Camera.Main is { } camera ? Vector2.Transform(onBoard.Position, camera.WorldToCanvas) : default;

    /// <summary>What the step points at, on the canvas, with the hand that points at it.</summary>
    private Box? Subject(GuideStep step)
    {
        // The panel goes before the element, and the slot counts only when neither yields a box.
        Box? subject = (step.Panel?.Invoke() ?? step.Element?.Invoke())?.Rect.CanvasBounds;
        if (subject is null && step.Slot is { } slot && Camera.Main is { } camera)
        {
            // A cell is a size and not a place, so the camera's offset is left out, and Abs keeps
            // the size positive should an axis be flipped. A cell of 2 units at 50 canvas units
            // each becomes 100 wide.
            var cell = Vector2.Abs(Vector2.TransformNormal(new Vector2(GameManager.CellSize), camera.WorldToCanvas));
            subject = Box.Around(OnCanvas(slot.Owner), cell);
        }

        // Joins the two boxes: a subject from 0 to 100 and a hand from 80 to 160 give 0 to 160.
        // Without a subject the hand alone does not count, and the bubble goes home.
        return Hand.Bounds is { } hand && subject is { } box
            ? new Box(Vector2.Min(box.Min, hand.Min), Vector2.Max(box.Max, hand.Max))
            : subject;
    }

    /// <summary>
    /// The canvas is centred on its origin, so at a width of 1000 a slot is in view from -400 to
    /// 400.
    /// </summary>
    private static bool IsInView(SceneObject onBoard) =>
        Box.Around(default, Display.CanvasSize * InViewShare).Contains(OnCanvas(onBoard));

    private void OnGuideStepEvent(Message message)
    {
        if (message.Data is not EventType happened)
            return;

        if (happened == EventType.HunterDead)
        {
            // Deaths count in every step, not only in the one that waits for a death, since a
            // hunter can fall while the guide is still talking.
            hunterDeadCount++;
            EndIfAllBeaten();
        }

        // A defender can drop into bed a little before it counts as near.
        if (happened == EventType.PlayerInBed && Step < FirstStepInBed)
            BeginStep(FirstStepInBed);
        else if (happened == Current.UntilEvent)
            NextStep();
    }

    private void OnHunterAttack(HunterController hunter)
    {
        if (Current.UntilAttacked)
            NextStep();
    }

    /// <summary>
    /// There is no check against the end of the script, so the last step must not have an event, an
    /// attack or a time that ends it.
    /// </summary>
    private void NextStep() => BeginStep(Step + 1);

    private void BeginStep(int number)
    {
        // Set before all else, because Current, the spoken term and the end check in LendTowers
        // read it.
        Step = number;
        Log.Info($"Tutorial step {number.ToText()}");
        var step = Current;
        AllowTapsOnlyOn(step.Slot);
        Hand.PointAt(step.Hand);
        UIMask.LightUp(step.Element);
        GameMask.LightUp(step.Slot?.Owner);
        if (step.Slot is { } slot)
            GlanceAt(slot.Owner);

        OpenWhenReady(step);
        // Runs after the spotlight and hand have been given their finders. Step 10 shows the panel
        // of its element only here, which is in time because the finders are called later, at
        // layout.
        step.Begin?.Invoke();
    }

    private void OpenWhenReady(GuideStep step)
    {
        // A step without Once is ready at once. For the repaired door: whole, it is praised;
        // repair over too soon, the step runs silently; otherwise it waits, and the bubble is
        // hidden on the first try only.
        if (step.Once?.Invoke() != false)
            Open(step);
        else if (step.Unless?.Invoke() == true)
            Open(step with { Talk = GuideStep.Speech.None });
        else if (!isHeldBack)
        {
            isHeldBack = true;
            NpcTalk.Owner.SetActive(false);
        }
    }

    /// <summary>The guide says the step's line, and a timed step's clock starts.</summary>
    private void Open(GuideStep step)
    {
        isHeldBack = false;
        // Kept matches neither branch, so the bubble stays as it was. The bubble moves next to an
        // interface element, but only out of the way of a slot.
        if (step.Talk == GuideStep.Speech.Own)
            NpcTalk.Say($"GuideNpcTalk{Step.ToText()}", () => Subject(step), isNear: step.Element is not null);
        else if (step.Talk == GuideStep.Speech.None)
            NpcTalk.Owner.SetActive(false);

        // Nothing cancels this timer when the step changes. A timed step must therefore have no
        // other way to end, or the late call would skip a step.
        if (step.UntilSeconds is { } seconds)
            After(seconds, NextStep);
    }

    private void AllowTapsOnlyOn(BuildingGround? allowed)
    {
        // With null no slot matches, so a step without a slot turns all of the room's slots off.
        foreach (var slot in GuideRoom.Owner.AllInChildren<BuildingGround>())
            slot.ClickEvent.Get<TapArea>().Enabled = slot == allowed;
    }

    private void EndIfAllBeaten()
    {
        // Called both on a hunter's death and on reaching the last step, so whichever comes second
        // ends the tutorial.
        if (Step < script.Length - 1 || hunterDeadCount < HuntersToBeat)
            return;

        Preferences.SetInt(PreferenceKeys.GuideOver, 1);
        GameManager.Instance.GameOver(isWin: true);
    }

    private void Follow(SceneObject target)
    {
        FollowCamera.Target = target;
        FollowCamera.Owner.SetActive(true);
        MoveCamera.SetActive(false);
    }

    private void GlanceAt(SceneObject target)
    {
        Follow(target);
        After(GlanceSeconds, () =>
        {
            // Something else may have taken the camera during the glance, such as a hunter to
            // follow; it then keeps it.
            if (FollowCamera.Target == target)
                ReleaseCamera();
        });
    }

    private void ReleaseCamera()
    {
        FollowCamera.Owner.SetActive(false);
        MoveCamera.SetActive(true);
    }
}
