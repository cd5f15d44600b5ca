/*
 * Holds what stands on the slot, answers taps, and switches the build and upgrade markers. At
 * creation it ties Health and the components already present to itself, then after PresetDelay
 * loads the building its ID names, if any. A tap opens the building menu, which calls back
 * OnBuyOver or OnReset. Whoever sets BuildingData must then call InitData, which brings ID,
 * health, next level, picture and components into line with it.
 */
namespace Tavren.Game.Board;

/// <summary>One building slot of a room: a floor cell, the bed or the door.</summary>
public sealed partial class BuildingGround : Ability
{
    private const float PresetDelay = 0.1f;

    private float dizzyTime;
    private SkeletonView? bedSkAnmi;

    /// <summary>The table id of the building on the slot; 0 when it is empty.</summary>
    public int ID { get; set; }

    /// <summary>The holder of the components that act for the building.</summary>
    public required SceneObject BuildingAbility { get; init; }
    public required SceneObject CanBuild { get; init; }
    public required SceneObject CanUpgrade { get; init; }

    /// <summary>The object that carries the slot's <see cref="TapArea"/>.</summary>
    public required SceneObject ClickEvent { get; init; }
    public required SpriteView Image { get; init; }
    public required Health Health { get; init; }
    public Label? NameText { get; init; }
    public required SceneObject Room { get; init; }
    public required SceneObject DizzyEffect { get; init; }
    public required Feedback ClickBtnFeedback { get; init; }
    public required Feedback BuildFeedback { get; init; }
    public required Feedback BuildUpFeedback { get; init; }
    public required Feedback BuildDieFeedback { get; init; }
    public required Feedback TowerAttackFeedback { get; init; }

    public BuildingData? BuildingData { get; set; }

    /// <summary>The next level; null at the last one and for skill buildings.</summary>
    public BuildingData? BuildingDataNext { get; private set; }

    /// <summary>An effect is running on the slot, which refuses taps meanwhile.</summary>
    public bool isActiveEffect { get; set; }

    public Room room => field ??= Room.Get<Room>();

    public void OnClick()
    {
        var gui = GUIManager.Instance;
        // Comes first because a ruin has no BuildingData, so the later checks would let it through
        // to the menu.
        if (IsRuin)
        {
            gui.Refuse(RuinTerm);
            return;
        }

        // Only a bed or door stops here at its last level; a tower at its last level still opens
        // the menu.
        if (IsBedOrDoor(BuildingData) && BuildingDataNext is null)
        {
            gui.ShowTerm("TipMaxLevel");
            return;
        }

        if (isActiveEffect)
        {
            gui.Refuse("TipBuildIsActiveEffect");
            return;
        }

        var menu = gui.ShowBuildingListPopup(true);
        ClickBtnFeedback.Play();
        TellGuide(GuideMode.EventType.BuildingBuildClick);
        menu.Show(this, OnBuyOver, OnReset);
    }

    /// <summary>
    /// Offers an empty slot for building; Reset calls it after a short delay if the player is
    /// asleep.
    /// </summary>
    public void TurnToBuild()
    {
        CanBuild.SetActive(true);
        HideUpgrade();
        TurnToCanClick();
    }

    public void TurnToUpgrade()
    {
        CanUpgrade.SetActive(true);
        TurnToCanClick();
    }

    public void TurnToCanClick() => ClickEvent.SetActive(true);

    /// <summary>
    /// Hides the marker alone: ClickEvent stays active, so the slot still takes taps.
    /// </summary>
    public void HideUpgrade() => CanUpgrade.SetActive(false);

    public void HideBuild() => CanBuild.SetActive(false);

    public void DoDizzy(float time)
    {
        // Stuns add up: 2 seconds and then 3 more make 5, less what has already run down. DoDead
        // clears the sum.
        dizzyTime += time;
        foreach (var ability in BuildingAbility.AllInChildren<BuildingAbility>())
            ability.DoDizzy(time);
    }

    /// <summary>
    /// Does nothing on a slot without a label. The text is set in each language, but the label is
    /// hidden in "zh".
    /// </summary>
    public void SetNameText(string name)
    {
        NameText?.Text = name;
        NameText?.Owner.SetActive(Localization.LanguageCode != "zh");
    }

    protected override void OnCreate()
    {
        Listen(MessageNames.IsPause, SpinePause);
        Listen(MessageNames.NotPause, SpineRun);
        Health.Ground = this;
        // Covers the components present from the start; those of a later building get their Init
        // from InitTowerAsync or InitSkill.
        foreach (var ability in BuildingAbility.AllInChildren<BuildingAbility>())
            ability.Init(room, this);
        After(PresetDelay, LoadPreset);
        NameText?.Owner.SetActive(false);
    }

    protected override void ProcessInStop() => CountDownStun(ref dizzyTime, DizzyEffect);

    private static bool IsBedOrDoor(BuildingData? data) => data?.type is BuildingTypes.Bed or BuildingTypes.Door;

    /// <summary>
    /// An ID other than 0 at this point names a building to start with, whose row is looked up and
    /// put on the slot.
    /// </summary>
    private void LoadPreset()
    {
        if (ID == 0)
        {
            Image.Owner.SetActive(false);
            return;
        }

        BuildingData = DataManager.Instance.Building(ID);
        InitData();
    }

    /// <summary>
    /// ID still holds the old value here, so 0 tells a new building from an upgrade. The feedback
    /// must be chosen before InitData overwrites it.
    /// </summary>
    private void OnBuyOver(BuildingData data)
    {
        (ID == 0 ? BuildFeedback : BuildUpFeedback).Play();
        BuildingData = data;
        InitData();
        Messages.Send(MessageNames.AskTaskProgress);
        TellGuide(GuideMode.EventType.BuildingBuildOver);
    }

    /// <summary>
    /// Unlike DoDead, this does not record the building, so a revive cannot bring back what was
    /// removed here.
    /// </summary>
    private void OnReset()
    {
        BuildDieFeedback.Play();
        Reset();
    }

    private void TellGuide(GuideMode.EventType happened)
    {
        if (DataManager.Instance.GameMode == GameManager.GameModes.GuideMode)
            Messages.Send(MessageNames.GuideStepEvent, happened, this);
    }

    /// <summary>
    /// The skeleton is null until a bed has been put on the slot, so pausing does nothing to other
    /// slots.
    /// </summary>
    private void SpinePause(Message message) => bedSkAnmi?.TimeScale = 0;

    private void SpineRun(Message message) => bedSkAnmi?.TimeScale = 1;
}
