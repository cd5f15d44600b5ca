namespace Tavren.Game.Match;

/// <summary>The hub of a map scene: its cast, its clock and its result.</summary>
public sealed partial class GameManager : VSingleton<GameManager>
{
    /// <summary>The unit of every distance on the board, in world units.</summary>
    public const float CellSize = 0.9f;

    /// <summary>The entry of <see cref="WarriorsSkillCD"/> for a skill that can be used.</summary>
    public const float SkillReady = -1;

    private const int MilestoneLevel = 9012;

    private float waitForStartTime = Data.WaitForStartTime;

    public required SceneObject Map { get; init; }

    /// <summary>The defender or, in hunter mode, the player's hunter.</summary>
    public required SceneObject Player { get; init; }

    public required Template AIPrefab { get; init; }
    public required IReadOnlyList<SceneObject> Rooms { get; init; }
    public required SceneObject Joystick { get; init; }
    public required SceneObject CameraMove { get; init; }
    public required SceneObject CameraFollow { get; init; }
    public required Feedback HunterShowFeedback { get; init; }

    /// <summary>Null in hunter mode.</summary>
    public PlayerController? PlayerController { get; private set; }

    /// <summary>Null outside hunter mode.</summary>
    public HunterPlayerController? HunterPlayerController { get; private set; }

    /// <summary>Hunters neither level up nor use skills.</summary>
    public bool IsWeakenHunter { get; set; }

    /// <summary>How long each warriors skill has been cooling down, or <see cref="SkillReady"/>.</summary>
    public float[] WarriorsSkillCD { get; } = [SkillReady, SkillReady, SkillReady];

    /// <summary>The player's income is doubled. Setting it restarts <see cref="DuobleYieldTime"/>.</summary>
    public bool DuobleYied
    {
        get;
        set => (field, DuobleYieldTime) = (value, 0);
    }

    public float DuobleYieldTime { get; private set; }
    public int DoorRebornCount { get; set; }
    public float GameTime { get; private set; }

    private static GameModes Mode => DataManager.Instance.GameMode;

    public void GameOver(bool isWin)
    {
        if (!isWin)
            CutSlowMotionShort();
        if (isWin && Mode == GameModes.MultiPlayer && DataManager.Instance.MultiLevel == MilestoneLevel)
        {
            SocialManager.Instance.LogEventEn(AdJustParams.Level12, "");
            AdJustLogManager.Instance.TrackLevel12();
        }

        GUIManager.Instance.ShowGameOverPopup(isWin);
    }

    /// <summary>Buys the next level of the room's weakest tower. False when there is none, or the player cannot pay.</summary>
    public bool UpgradeLowestTower(Room room)
    {
        if (LowestTowerUpgrade(room) is not (var lowest, var price) || !price.IsAffordable)
            return false;

        DataManager.Instance.Gold -= price.Gold;
        DataManager.Instance.Power -= price.Power;
        lowest.Upgrade();
        return true;
    }

    /// <summary>The lowest tower of the room and what its next level costs the player, while it has one.</summary>
    public (BuildingGround Slot, Price Price)? LowestTowerUpgrade(Room room)
    {
        var towers = room.FloorGrounds.Where(slot => slot.BuildingData?.type == BuildingTypes.Tower);
        var lowest = towers.MinBy(slot => slot.BuildingData?.level);
        if (lowest?.BuildingDataNext is not { } next || PlayerController is not { } defender)
            return null;

        return (lowest, Price.Of(next).Times(defender.Discount));
    }

    protected override void OnCreate()
    {
        if (Mode == GameModes.HunterPlayer)
            HunterPlayerController = Player.Get<HunterPlayerController>();
        else
            PlayerController = Player.Get<PlayerController>();

        foreach (var hunter in Hunters)
            HunterControllers.Add(hunter.SetActive(false).Get<HunterController>());
    }

    protected override void OnStart()
    {
        if (Mode != GameModes.GuideMode)
            PlayerController?.SetSkin(DataManager.Instance.PlayerSkin);

        if (Mode == GameModes.MultiPlayer)
            SetUpMultiPlayer();
        else if (HunterPlayerController is { } hunter)
            SetUpHunterMode(hunter);
    }

    protected override void OnFrame()
    {
        var hasClock = Mode is not (GameModes.HunterPK or GameModes.GuideMode);
        if (!hasClock || GUIManager.Instance.IsPause || PlayerCondition == PlayerConditions.Dead)
            return;

        var seconds = MatchTime.Delta;
        GameTime += seconds;
        if (GameTime >= waitForStartTime && GameCondition == GameConditions.Wait)
            EndCountdown();
        AdvanceWarriorsSkills(seconds);
    }

    protected override void OnDisable() => EffectPool = [];

    private void EndCountdown()
    {
        if (Mode == GameModes.HunterPlayer)
        {
            GameCondition = GameConditions.Hunter;
            ChangePlayerCondition(PlayerConditions.Hunter);
        }
        else
        {
            ChangeGameCondition(GameConditions.Hunt);
        }
    }

    private void AdvanceWarriorsSkills(float seconds)
    {
        if (DuobleYied)
            DuobleYieldTime += seconds;
        if (DuobleYieldTime >= Data.WarriorsSkillDoubleTime)
            DuobleYied = false;

        for (var skill = 0; skill < WarriorsSkillCD.Length; skill++)
        {
            if (WarriorsSkillCD[skill] == SkillReady)
                continue;

            var elapsed = WarriorsSkillCD[skill] + seconds;
            WarriorsSkillCD[skill] = elapsed < DataManager.Instance.WarriorsSkillCD[skill] ? elapsed : SkillReady;
        }
    }
}
