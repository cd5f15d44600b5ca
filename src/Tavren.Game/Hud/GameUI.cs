/*
 * Runs the display of a match from its start. OnStart subscribes to the messages, resets gold and
 * power, and prepares heads, skill buttons and mode before it shows the first countdown. After
 * that changes come in two ways: messages refresh gold, power and hunter level, and OnFrame moves
 * the door's health, the countdown and the cool-downs while the game is not paused. The nullable
 * shown fields remember what the labels say.
 */
namespace Tavren.Game.Hud;

/// <summary>The heads-up display of a match: gold, power, the start countdown, the door's health and the buttons.</summary>
public sealed partial class GameUI : Component
{
    private const int UrgentSeconds = 10;
    private const float StartFeedbackDelay = 0.1f;

    private readonly float[] timeSpeeds = [1, 2, 3];
    /// <summary>
    /// Counts up to waitForStartTime and then stops, so it is not the length of the match.
    /// </summary>
    private float time;
    private int lastCountDownTime;
    private float waitForStartTime = Data.WaitForStartTime;
    private int timeSpeedCount;
    private float multiGameTime;
    /// <summary>
    /// Null until the first refresh, so a first value of 0 still counts as news in Changed.
    /// </summary>
    private int? shownGold;
    private int? shownPower;
    private int? shownHunterLevel;
    private int? shownDoorPercent;

    public required SceneObject Camera { get; init; }

    public required Label GoldNum { get; init; }

    public required Label PowerNum { get; init; }

    public required Label HunterLevel { get; init; }

    public required Label CountDown { get; init; }

    public Label? TurnTimeText { get; init; }

    public required Feedback CountDownFeedback { get; init; }

    public required Feedback GameStartFeedback { get; init; }

    /// <summary>Child k is the face of speed k.</summary>
    public required SceneObject TimeSpeedButton { get; init; }

    public required SceneObject UpgradeMax { get; init; }

    public required SceneObject DoorHealth { get; init; }

    public required Image DoorHealthBar { get; init; }

    public required Label DoorHealthText { get; init; }

    private static GameManager.GameModes Mode => DataManager.Instance.GameMode;

    private static bool IsHunterMode => Mode == GameManager.GameModes.HunterPlayer;

    private static Room? PlayerRoom => GameManager.Instance.PlayerController?.CurrentRoom;

    public void BackToMenu() => GUIManager.Instance.ShowPauseUI();

    public void OnTimeSpeedClick()
    {
        // Wraps round: the speeds run 1, 2, 3 and back to 1, and only the face with the same index
        // stays visible.
        timeSpeedCount = (timeSpeedCount + 1) % timeSpeeds.Length;
        GameManager.Instance.ChooseSpeed(timeSpeeds[timeSpeedCount]);
        foreach (var face in TimeSpeedButton.Children)
            face.SetActive(face.SiblingIndex == timeSpeedCount);
    }

    public void OnUpgradeMaxClick() => UpgradeAllTowerClick();

    public void UpgradeAllTowerClick()
    {
        var game = GameManager.Instance;
        if (game.PlayerController is not { IsDead: false, CurrentRoom: { } room })
            return;

        var isUpgraded = false;
        // Each pass buys one upgrade and asks again, so the loop relies on UpgradeLowestTower
        // returning false once nothing more can be bought.
        while (game.UpgradeLowestTower(room))
            isUpgraded = true;

        // A press that buys nothing says why, as the build menu would, or it looks like a button that does not work.
        if (!isUpgraded && game.LowestTowerUpgrade(room) is (_, var price))
            GUIManager.Instance.Refuse(price.ShortfallTerm);

        Messages.Send(MessageNames.AskTaskProgress, sender: this);
    }

    protected override void OnEnable() => After(StartFeedbackDelay, GameStartFeedback.Play);

    protected override void OnStart()
    {
        CountDown.Owner.SetActive(true);
        Listen(MessageNames.GoldChange, _ => OnValueChange());
        Listen(MessageNames.PowerChange, _ => OnValueChange());
        Listen(MessageNames.UnlockSkill, _ => OnValueChange());
        Listen(MessageNames.HunterLevelUp, _ => OnValueChange());
        Listen(MessageNames.AIDead, _ => OnAIDead());
        Listen(MessageNames.AIHurt, OnAIHurt);
        Listen(MessageNames.PlayerHurt, _ => OnPlayerHurt());
        Listen(MessageNames.HunterDead, OnHunterDead);

        Listen(MessageNames.IsPause, _ => OnPause());

        var data = DataManager.Instance;
        // Must come before InitSkillList, which pairs the buttons with these ids.
        skills = data.Skin(IsHunterMode ? data.HunterSkin : data.PlayerSkin).SkillIds();
        data.Gold = data.BaseGold;
        data.Power = data.BasePower;

        InitHeads();
        InitSkillList();
        InitMode();
        waitForStartTime = IsHunterMode ? Data.HunterModeWaitForStartTime : Data.WaitForStartTime;

        // A match may open under a popup, and no frame is counted until that has gone.
        ShowCountDown((int)waitForStartTime);
    }

    protected override void OnFrame()
    {
        if (GUIManager.Instance.IsPause)
            return;

        // Stands before the mode check, so the tutorial and HunterPK still refresh the door's
        // health although their countdown and cool-downs do not run here.
        ShowDoorHealth();
        if (Mode is GameManager.GameModes.HunterPK or GameManager.GameModes.GuideMode)
            return;

        AdvanceCountDown();
        AdvanceCoolDowns();
        if (Mode == GameManager.GameModes.MultiPlayer)
            CountMultiTime();
    }

    /// <summary>Remembers <paramref name="value"/> and tells whether it is news, so that a label is rebuilt only then.</summary>
    private static bool Changed(ref int? shown, int value)
    {
        var isNew = shown != value;
        shown = value;
        return isNew;
    }

    /// <summary>
    /// Hides what a mode does not use. Hiding DoorHealth also ends the work in ShowDoorHealth,
    /// which checks IsActive, and the modes that hide CountDown are the ones for which OnFrame does
    /// not advance it.
    /// </summary>
    private void InitMode()
    {
        var social = SocialManager.Instance;
        switch (Mode)
        {
            case GameManager.GameModes.SinglePlayer:
                social.LogEventEn("sMode", "0");
                break;
            case GameManager.GameModes.MultiPlayer:
                social.LogEventEn("mMode", DataManager.Instance.MultiLevel.ToText());
                break;
            case GameManager.GameModes.HunterPlayer:
                DoorHealth.SetActive(false);
                social.LogEventEn("zMode", "0");
                break;
            case GameManager.GameModes.WarriorsMode:
                DoorHealth.SetActive(false);
                social.LogEventEn("cMode", "0");
                break;
            case GameManager.GameModes.HunterPK:
                CountDown.Owner.SetActive(false);
                break;
            case GameManager.GameModes.GuideMode:
                CountDown.Owner.SetActive(false);
                TimeSpeedButton.SetActive(false);
                UpgradeMax.SetActive(false);
                break;
        }
    }

    private void OnValueChange()
    {
        var data = DataManager.Instance;
        if (Changed(ref shownGold, data.Gold))
            GoldNum.Text = Tools.FormatNum(data.Gold);
        if (Changed(ref shownPower, data.Power))
            PowerNum.Text = Tools.FormatNum(data.Power);

        var hunters = GameManager.Instance.HunterControllers;
        // Only the first hunter's level is shown; while there is no hunter, the label is left
        // alone.
        if (hunters.Count > 0 && Changed(ref shownHunterLevel, hunters[0].Level))
            HunterLevel.Text = "Lv." + hunters[0].Level.ToText();

        if (IsHunterMode)
            ShowUnlockedHunterSkills();
    }

    private void OnPause()
    {
        // Or the hammering would go on under a result, and for a door that has fallen.
        RepairFeedback.Stop();

        // The door may have fallen earlier in this very frame: a popup that says so must not sit over its last figure.
        ShowDoorHealth();
    }

    private void ShowDoorHealth()
    {
        // With no room, door or health to read, the last figure stays on the display.
        if (!DoorHealth.IsActive || PlayerRoom?.DoorGround?.Health is not { } health)
            return;

        DoorHealthBar.FillAmount = health.CurrentHealth / health.MaxHealth;

        // In doubles, or a door at exactly 30 of 100 would round up to 31.
        var percent = (int)Math.Ceiling(100.0 * health.CurrentHealth / health.MaxHealth);
        // Rounding up keeps at least 1% on the label while any health is left: 1 of 300 is 0.33
        // and reads 1%.
        if (Changed(ref shownDoorPercent, percent))
            DoorHealthText.Text = percent.ToText() + "%";
    }

    private void AdvanceCountDown()
    {
        if (time >= waitForStartTime)
            return;

        time += MatchTime.Delta;
        // Both parts are cut to whole seconds, so the figure changes as time passes a full second:
        // with a wait of 30, a time of 0.9 gives 30 and 1.0 gives 29.
        var secondsLeft = (int)waitForStartTime - (int)time;
        if (secondsLeft != lastCountDownTime)
            ShowCountDown(secondsLeft);
        // The label goes in the same frame that reaches the end; the check at the top keeps later
        // frames out.
        if (time >= waitForStartTime)
            CountDown.Owner.SetActive(false);
    }

    private void ShowCountDown(int secondsLeft)
    {
        lastCountDownTime = secondsLeft;
        CountDown.Text = secondsLeft.ToText();
        if (TurnTimeText is not null)
        {
            var parameters = GUIManager.Instance.LocParamsManager;
            parameters.Set("TurnTime", secondsLeft);
            TurnTimeText.Text = Localization.Translate("SingleWaitStart", parameters);
        }

        // In the last ten seconds the feedback plays once for each new figure, because
        // AdvanceCountDown calls this only when the number changes. A wait of ten or less plays it
        // from the first call in OnStart.
        if (secondsLeft <= UrgentSeconds)
            CountDownFeedback.Play();
    }

    private void CountMultiTime()
    {
        multiGameTime += Time.Delta;
        if (multiGameTime < 1)
            return;

        // Takes off 1 rather than clearing, so the rest carries over: 0.98 plus 0.05 is 1.03 and
        // leaves 0.03. From 0, a frame of 2.5 seconds adds one second now and another on the next
        // frame.
        multiGameTime -= 1;
        DataManager.Instance.MultiTime += 1;
    }
}
