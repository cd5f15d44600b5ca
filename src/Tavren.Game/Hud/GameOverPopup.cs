/*
 * Shows the result of a match and decides what may follow it. Show lets an outcome through, puts
 * up either the revive page or the result page, and fills in result, rewards and skin whichever
 * page is up. From the revive page RebornClick leads through a video to Reborn and BackToMatch,
 * while RebornCancelClick turns to the result page. Hide is the way out to the menu. The fields
 * shown and gameIsOver guard these steps, since clicks, videos and delayed calls can arrive after
 * the state has changed.
 */
namespace Tavren.Game.Hud;

/// <summary>The end of a match: one offer to revive, then the result with its coins, then the way back to the menu.</summary>
public sealed partial class GameOverPopup : PausingPopup
{
    private const float CancelDelay = 0.2f;
    private const float RebornHideDelay = 0.01f;
    private const float DefenderScale = 0.6f;
    private const int MilestoneLevel = 9002;

    private static readonly Vector2 LoweredClaimNode = new(0, -800);

    private Outcome shown;
    /// <summary>
    /// Set when the revive is offered, not when it is taken, so a refused offer counts too.
    /// </summary>
    private bool hasReborn;

    /// <summary>
    /// The order of the values matters because Show compares them: Loss after Win is dropped, Win
    /// after Loss passes, and a repeat of the same outcome is ignored.
    /// </summary>
    private enum Outcome
    {
        None,
        Loss,
        Win,
    }

    public required SceneObject Win { get; init; }
    public required SceneObject Lose { get; init; }
    public required SceneObject ScorePanel { get; init; }
    public required Label ScoreText { get; init; }
    public required SkeletonView roleSpine { get; init; }
    public required SceneObject RebornUI { get; init; }
    public required SceneObject OverUI { get; init; }
    public required SceneObject CancelButton { get; init; }
    public required Feedback LoseFeedback { get; init; }
    public required Feedback WinFeedback { get; init; }
    public required Feedback CancelBtnFeedback { get; init; }
    public required SceneObject ClaimNode { get; init; }

    /// <summary>The slot of a host's own reward icon, in a scene that has one.</summary>
    public SceneObject? QWZNode { get; init; }

    private static GameManager.GameModes Mode => DataManager.Instance.GameMode;

    public void Show(bool isWin)
    {
        // Bullets fly on under the popup, so a match can end twice. Only a win may still overrule an unclaimed loss.
        var outcome = isWin ? Outcome.Win : Outcome.Loss;
        if (gameIsOver || outcome <= shown)
            return;
        shown = outcome;
        Owner.SetActive(true);
        GUIManager.Instance.IsPause = true;
        if (QWZNode is { IsActive: true })
            ClaimNode.LocalPosition = LoweredClaimNode;

        var offersRevive = !isWin && !hasReborn;
        ShowPage(offersRevive);
        if (offersRevive)
        {
            hasReborn = true;
            RevealLater(CancelButton, CancelBtnFeedback, CancelDelay);
            SocialManager.Instance.LogEventEnWithLevel("RebornShow");
        }
        // Runs also while the revive is on offer, so that cancelling only has to swap the pages.
        ShowOutcome(isWin);
        ShowRewards(isWin);
        var data = DataManager.Instance;
        RoleShowSpine(data.Skin(Mode == GameManager.GameModes.HunterPlayer ? data.HunterSkin : data.PlayerSkin));
    }

    public void RebornClick()
    {
        if (shown != Outcome.Loss)
            return;
        RewardedVideo.Offer("Reborn_" + SocialManager.Instance.GetLogEventEnWithLevel(), Reborn);
        SocialManager.Instance.LogEventEnWithLevel("RebornClick");
    }

    public void RebornCancelClick()
    {
        if (shown == Outcome.Loss)
            ShowPage(offersRevive: false);
    }

    /// <summary>
    /// Closes the popup and also leaves the match; a revive must call base.Hide instead, as
    /// BackToMatch does.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        LeaveForMenu();
    }

    private static void OnGameOver()
    {
        if (Mode == GameManager.GameModes.MultiPlayer && DataManager.Instance.MultiLevel == MilestoneLevel)
            FBManager.LogEvent("multi_chap2_finished");
    }

    /// <summary>
    /// Only the result page reports through OnGameOver, as a match with a revive on offer may still
    /// go on.
    /// </summary>
    private void ShowPage(bool offersRevive)
    {
        RebornUI.SetActive(offersRevive);
        OverUI.SetActive(!offersRevive);
        if (!offersRevive)
            OnGameOver();
    }

    private void ShowOutcome(bool isWin)
    {
        var data = DataManager.Instance;
        ScorePanel.SetActive(Mode == GameManager.GameModes.SinglePlayer);
        ScoreText.Text = data.PassLevel.ToText();
        if (Mode == GameManager.GameModes.MultiPlayer && !isWin)
            SocialManager.Instance.LogEventEn("mModeFail", data.MultiLevel.ToText());
        Win.SetActive(isWin);
        Lose.SetActive(!isWin);
        (isWin ? WinFeedback : LoseFeedback).Play();
    }

    private void RoleShowSpine(Skin skin)
    {
        roleSpine.Owner.LocalScale = new Vector2(skin.type == SkinTypes.Defender ? DefenderScale : 1);
        roleSpine.ShowSkinAsync(skin).Forget();
    }

    private void Reborn()
    {
        // A video that answers after the coins were claimed comes too late to bring anyone back.
        if (IsDestroyed || gameIsOver || shown != Outcome.Loss)
            return;
        // Opens the way for the next result: with shown at None, Show accepts a second loss, which
        // then comes without an offer.
        shown = Outcome.None;
        GameManager.Instance.Reborn();
        Sound.Play("heal");
        After(RebornHideDelay, BackToMatch);
        if (Mode != GameManager.GameModes.MultiPlayer)
            SocialManager.Instance.LogEventEnWithLevel("RebornGet");
    }

    private void BackToMatch()
    {
        // The match may have ended again during the short delay, and then the popup must stay up.
        if (shown == Outcome.None)
            base.Hide();
    }
}
