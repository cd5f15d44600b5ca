/*
 * Adds to WaveMode what the warriors waves need: staggered hunters, a running clock and the state
 * of the skills. Each unpaused frame refreshes the skill displays, then hands over to the base
 * frame, which calls ShowTurn and, when a turn is over, SendWave. The cool-down loop has nothing
 * to draw until OnStart has filled videoBarList. The shown fields hold the last second drawn, so a
 * label is rewritten when that second changes.
 */
namespace Tavren.Game.Match;

/// <summary>The warriors waves: quick files of hunters down one winding way, and three skills to buy against them.</summary>
public sealed class WarriorsMode : WaveMode
{
    private const float SecondsBetweenHunters = 0.6f;

    private Image[] videoBarList = [];
    private float gameTime;
    private int shownGameTime = -1;
    private int shownDoubleTime = -1;

    public required SceneObject HunterStartPoint { get; init; }
    public required WarriorsTipPopup WarriorsTipPopupUI { get; init; }

    /// <summary>Its children are the skill buttons, each with a "VideoBar" that shows the cool-down.</summary>
    public required SceneObject SkillList { get; init; }

    public required SceneObject DoubleState { get; init; }
    public required Label DoubleTime { get; init; }

    protected override float TurnTime => Data.WarriorsModeTurnTime;
    protected override int WaveCount => DataManager.Instance.WarriorsHunters.Count;
    protected override string WaveEvent => "cMode";

    public static void SkillListClick(int skill)
    {
        // Any value but SkillReady means the skill cannot be bought yet, so the press is dropped.
        if (GameManager.Instance.WarriorsSkillCD[skill] == GameManager.SkillReady)
            GUIManager.Instance.ShowWarriorsSkillPopup(skill);
    }

    protected override void OnStart()
    {
        // The base start fills the turn clock, which is what brings the first wave with the hunt.
        base.OnStart();
        videoBarList = [.. SkillList.Children.Select(button => button.Get<Image>("VideoBar"))];
        WarriorsTipPopupUI.CloseCall = GameManager.Instance.SendPlayerToBed;
        WarriorsTipPopupUI.Owner.SetActive(true);
    }

    protected override void OnFrame()
    {
        // The base makes the same check, but too late for the two displays drawn before it.
        if (GUIManager.Instance.IsPause)
            return;

        ShowCoolDowns(GameManager.Instance);
        ShowDoubleYield(GameManager.Instance);
        base.OnFrame();
    }

    protected override void SendWave(int wave)
    {
        var row = DataManager.Instance.WarriorsHunters[wave];
        for (var i = 0; i < row.count; i++)
        {
            // The leaders are drawn over those who follow.
            var order = row.count - i;
            // With 3 hunters the delays are 0, 0.6 and 1.2 seconds and the orders 3, 2 and 1.
            // Declaring order inside the loop gives each delayed call its own value.
            After(i * SecondsBetweenHunters, () => Spawn(row.level, order));
        }
    }

    protected override void ShowTurn(float secondsLeft)
    {
        // Counts hunting time up instead of the turn down. The base calls this on unpaused hunting
        // frames, so the clock stands still otherwise.
        gameTime += MatchTime.Delta;
        if ((int)gameTime == shownGameTime)
            return;

        shownGameTime = (int)gameTime;
        TimeText.Text = Tools.GetFormatTime(gameTime);
    }

    private void Spawn(int level, int order) =>
        GameManager.Instance.SpawnHunter(Hunter, HunterStartPoint.Position, level).SetZIndex(order);

    private void ShowCoolDowns(GameManager match)
    {
        for (var skill = 0; skill < videoBarList.Length; skill++)
        {
            var (elapsed, length) = (match.WarriorsSkillCD[skill], DataManager.Instance.WarriorsSkillCD[skill]);
            // The length test keeps a skill without a cool-down from dividing by zero below.
            var isCooling = elapsed != GameManager.SkillReady && length > 0;
            videoBarList[skill].Owner.SetActive(isCooling);
            if (isCooling)
                videoBarList[skill].FillAmount = 1 - (elapsed / length);
        }
    }

    private void ShowDoubleYield(GameManager match)
    {
        DoubleState.SetActive(match.DuobleYied);
        // Rounded up, so 4.2 seconds left reads as 5 and the label does not reach 0 early.
        var secondsLeft = (int)MathF.Ceiling(Data.WarriorsSkillDoubleTime - match.DuobleYieldTime);
        if (!match.DuobleYied || secondsLeft == shownDoubleTime)
            return;

        shownDoubleTime = secondsLeft;
        DoubleTime.Text = Tools.GetFormatTime(secondsLeft);
    }
}
