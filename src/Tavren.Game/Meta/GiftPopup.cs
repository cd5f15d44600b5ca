/*
 * Offers a fixed amount of gold and power, read from Data for both the labels and the payment.
 * MatchGiftPopup runs the claim: it reaches Pay at once when IsFree holds, and otherwise through
 * the callback given to AskForVideo. IsFree holds while MultiLevel equals FreeLevel.
 */
namespace Tavren.Game.Meta;

/// <summary>The gold and power offered when the player lies down.</summary>
public sealed class GiftPopup : MatchGiftPopup
{
    private const int FreeLevel = 9001;

    public required Label GoldText { get; init; }
    public required Label PowerText { get; init; }

    protected override bool IsFree => DataManager.Instance.MultiLevel == FreeLevel;

    protected override void OnEnable()
    {
        base.OnEnable();
        GoldText.Text = Data.GiftGold.ToText();
        PowerText.Text = Data.GiftPower.ToText();
    }

    protected override void AskForVideo(Action onGranted)
    {
        SocialManager.Instance.LogEventEnByMode("GameStartGift_Click");
        RewardedVideo.Offer(SocialManager.Instance.GetLogEventEnWithLevel("GameStartGift"), onGranted);
    }

    /// <summary>
    /// Logs "Get" for a free gift too, whereas "Click" is logged only on the way to a video.
    /// </summary>
    protected override void Pay()
    {
        DataManager.Instance.Gold += Data.GiftGold;
        DataManager.Instance.Power += Data.GiftPower;
        SocialManager.Instance.LogEventEnByMode("GameStartGift_Get");
    }
}
