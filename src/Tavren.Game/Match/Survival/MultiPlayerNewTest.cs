/*
 * Runs the multi-player match from its set-up to its win. OnStart enlists the main hunters, and
 * ProcessAbility then moves the clock on, shows the time left, and either starts the winning scene
 * at zero or, during the hunt, advances the horde. The deaths of main hunters arrive as events and
 * lead to the other win. Both wins set isGameOver, which stops the clock and with it the waves.
 */
namespace Tavren.Game.Match;

/// <summary>The multi-player match: it is won by outlasting the level's clock, or by bringing down every main hunter.</summary>
public sealed partial class MultiPlayerNewTest : Ability
{
    private const int FirstLevel = 9001;
    private const int LevelBuffId = 1000003;
    private const int SecondsPerMinute = 60;
    private const float BannerSeconds = 15;
    private const float BannerSlideSeconds = 0.3f;

    private readonly List<HunterController> mainHunter = [];
    /// <summary>
    /// Read once, when this object is constructed, so the level must be chosen before then.
    /// </summary>
    private readonly Levels levelData = DataManager.Instance.CurrentLevel;
    private float gameTime;
    /// <summary>
    /// Starts at a value that the clamped seconds cannot take, so the first call of ShowTime fills
    /// the labels.
    /// </summary>
    private int shownSeconds = -1;
    /// <summary>
    /// Counts main hunters only; the small ones do not get the listener that raises it.
    /// </summary>
    private int hunterDeadCount;
    private bool isGameOver;

    public required Label TimeText { get; init; }

    /// <summary>The banner of the last seconds. It spans the width of its parent.</summary>
    public required SceneObject CountDownNode { get; init; }

    public required Label CountDownText { get; init; }
    public required SceneObject MoveCamera { get; init; }
    public required CameraFollow FollowCamera { get; init; }

    /// <summary>The hunter that the scene begins with. All others are copies of it.</summary>
    private HunterController Leader => mainHunter[0];

    protected override void OnStart()
    {
        Listen(MessageNames.AIDead, _ => CallOffSmallHunters());
        var match = GameManager.Instance;
        var skins = NumberList.Parse(levelData.skin);
        for (var i = 0; i < levelData.max; i++)
        {
            // The scene's own hunter has to be enlisted in the first pass, because Leader reads
            // the first entry of the list when the copies are made.
            var hunter = i == 0 ? match.HunterControllers[0] : match.CopyHunter(Leader);
            // Hunters beyond the end of the skin list get no skin set here: with 2 skins and 3
            // hunters, the third is passed over.
            if (i < skins.Length)
                hunter.SetSkin(skins[i]);
            Enlist(hunter);
        }

        // A lone hunter gets its close-up now, since OnMainHunterDead grants one only when a death
        // leaves a single hunter standing. This must follow the loop, as Enlist turns the close-up
        // off.
        if (mainHunter.Count == 1)
        {
            Leader.IsCanShowCloseUp = true;
            MoveCamera.Get<CameraMove>().hunter = Leader;
        }

        TimeText.Text = "00s";
        if (levelData.id == FirstLevel)
            FBManager.LogEvent("multi_chap1_started");
    }

    protected override void ProcessAbility()
    {
        if (isGameOver)
            return;

        gameTime += MatchTime.Delta;
        // The level's time is in minutes: 5 minutes with 290 seconds played leave 10.
        var timeLeft = (levelData.time * SecondsPerMinute) - gameTime;
        ShowTime(timeLeft);
        if (timeLeft <= 0)
        {
            TimeText.Text = "0s";
            // Set before the routine starts, so that the next call returns early and the scene is
            // launched only once from here.
            isGameOver = true;
            StartRoutine(LaunchFirework());
        }
        else if (GameManager.Instance.GameCondition == GameManager.GameConditions.Hunt)
        {
            AdvanceHorde();
        }
    }

    private static void ScaleByLevel(HunterController hunter, float attack, float health)
    {
        // The buff goes on before the health is worked out from HealthProp. A hunter without data
        // gets the buff alone.
        hunter.AddBuff(LevelBuffId, new RoleBuff { attackProp = attack, healthProp = health }, RoleController.Permanent);
        if (hunter.HunterData is { } level)
            hunter.Health.SetHealth(hunter.HealthProp * level.health);
    }

    private static void OnGetHunterTarget(HunterController hunter)
    {
        hunter.RandomTarget();
        hunter.MultiPlayerRePath();
    }

    private void Enlist(HunterController hunter)
    {
        mainHunter.Add(hunter);
        hunter.IsCanShowCloseUp = false;
        hunter.SetNameText(Localization.Translate("Hunter"));
        hunter.GetHunterTargetEvent.AddListener(OnGetHunterTarget);
        hunter.HunterDeadEvent.AddListener(OnMainHunterDead);
        hunter.HunterInitEvent.AddListener(OnHunterHealthInit);
    }

    private void OnHunterHealthInit(HunterController hunter) =>
        ScaleByLevel(hunter, levelData.hunterAtkPercent, levelData.hunterHealthPercent);

    private void OnMainHunterDead(HunterController fallen)
    {
        hunterDeadCount++;
        // With 3 main hunters, the second death leaves 3 - 2 = 1 standing, and that one gets the
        // close-up.
        var standing = mainHunter.Count - hunterDeadCount;
        if (standing == 0)
        {
            GameManager.Instance.GameOver(isWin: true);
            isGameOver = true;
            SocialManager.Instance.LogEventEn("mModeWinBB", DataManager.Instance.MultiLevel.ToText());
        }
        else if (standing == 1 && mainHunter.Find(hunter => hunter != fallen && !hunter.IsDead) is { } last)
        {
            last.IsCanShowCloseUp = true;
            Messages.Send(MessageNames.ShowCloseUpHunter, last);
        }
    }

    private void ShowTime(float timeLeft)
    {
        // Sliding in activates the node, which makes this condition false from then on, so the
        // banner enters once.
        if (timeLeft <= BannerSeconds && !CountDownNode.IsActive)
            SlideBannerIn();

        // The cast drops the fraction, so 9.7 seconds show as 9, and the clamp keeps an overshot
        // clock at 0. The labels are rewritten only when the whole second changes.
        var seconds = Math.Max((int)timeLeft, 0);
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        TimeText.Text = CountDownText.Text = Tools.GetFormatTime(seconds);
    }

    private void SlideBannerIn()
    {
        void ShowContents(bool isShown)
        {
            foreach (var child in CountDownNode.Children)
                child.SetActive(isShown);
        }

        var rect = CountDownNode.SetActive(true).Rect;
        // The resting offsets are taken once and each shift is added to them. For a width of 800,
        // the banner stands 800 to the right at progress 0, 400 at 0.5 and in place at 1.
        var (width, min, max) = (rect.Width, rect.OffsetMin, rect.OffsetMax);
        void Slide(float progress)
        {
            var shift = new Vector2(width * (1 - progress), 0);
            rect.SetOffsets(min + shift, max + shift);
        }

        ShowContents(false);
        // Puts the banner at its starting point at once, so that it is not seen at rest before the
        // tween's first step.
        Slide(0);
        Tween.Run(Owner, BannerSlideSeconds, Ease.OutQuad, Slide, () => ShowContents(true));
    }
}
