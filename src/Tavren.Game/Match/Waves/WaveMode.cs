namespace Tavren.Game.Match;

/// <summary>Sends a wave of hunters each turn; after the last, the first turn that finds none alive is the win.</summary>
public abstract class WaveMode : Component
{
    private const float CountDownSeconds = 10;

    private float turnTimeCount;
    private int lastCountDownTime;
    private int shownHunters = -1;

    /// <summary>Holds the mode's texts, which have nothing to say before the hunt.</summary>
    public required SceneObject Lines { get; init; }

    public required Label TimeText { get; init; }
    public required Label HunterNums { get; init; }

    /// <summary>The hunter that new ones are copied from. It never takes part itself.</summary>
    public required HunterController Hunter { get; init; }

    public required Label CountDown { get; init; }
    public required Feedback CountDownFeedback { get; init; }
    public required Feedback HunterShowFeedback { get; init; }

    /// <summary>How many waves have been sent.</summary>
    public int Level { get; private set; }

    protected static TextParameters Parameters => GUIManager.Instance.LocParamsManager;

    protected abstract float TurnTime { get; }
    protected abstract int WaveCount { get; }
    protected abstract string WaveEvent { get; }

    protected abstract void SendWave(int wave);

    /// <summary>Runs each frame of the hunt, to keep the mode's own lines up to date.</summary>
    protected abstract void ShowTurn(float secondsLeft);

    protected override void OnStart()
    {
        GameManager.Instance.IsWeakenHunter = true;
        // The first wave comes with the hunt.
        turnTimeCount = TurnTime;
    }

    protected override void OnFrame()
    {
        var match = GameManager.Instance;
        if (GUIManager.Instance.IsPause || match.GameCondition != GameManager.GameConditions.Hunt)
            return;

        turnTimeCount += MatchTime.Delta;
        var secondsLeft = MathF.Max(TurnTime - turnTimeCount, 0);
        Lines.SetActive(true);
        ShowTurn(secondsLeft);
        ShowCountDown(secondsLeft);
        ShowHunterCount(match.Hunters);
        if (turnTimeCount < TurnTime)
            return;

        turnTimeCount -= TurnTime;
        if (Level < WaveCount)
            BeginWave();
        else if (match.HunterControllers.TrueForAll(static hunter => hunter.Health.IsDead))
            match.GameOver(isWin: true);
    }

    private void BeginWave()
    {
        SendWave(Level++);
        DataManager.Instance.PassLevel++;
        HunterShowFeedback.Play();
        SocialManager.Instance.LogEventEn(WaveEvent, Level.ToText());
    }

    private void ShowCountDown(float secondsLeft)
    {
        var isClose = secondsLeft <= CountDownSeconds;
        CountDown.Owner.SetActive(isClose);
        var number = (int)MathF.Round(secondsLeft);
        if (!isClose || number == lastCountDownTime)
            return;

        lastCountDownTime = number;
        CountDown.Text = number.ToText();
        CountDownFeedback.Play();
    }

    private void ShowHunterCount(List<SceneObject> hunters)
    {
        var count = 0;
        foreach (var hunter in hunters)
            count += hunter.IsActive ? 1 : 0;
        if (count == shownHunters)
            return;

        shownHunters = count;
        Parameters.Set("SingleHunterNums", count);
        HunterNums.Text = Localization.Translate("SingleHunterNums", Parameters);
    }
}
