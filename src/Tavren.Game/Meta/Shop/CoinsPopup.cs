namespace Tavren.Game.Meta;

/// <summary>Offers a few coins for a video.</summary>
public sealed class CoinsPopup : Popup
{
    private const string Offer = "FreeDiamonds";

    public required SceneObject CancelBtn { get; init; }
    public required Label CoinNum { get; init; }

    public void VideoClick()
    {
        SocialManager.Instance.LogEventEn(Offer, "Click");
        RewardedVideo.Offer(Offer, Pay);
    }

    protected override void OnEnable()
    {
        CancelBtn.SetActive(true);
        CoinNum.Text = "+" + Data.VideoCoin.ToText();
    }

    private void Pay()
    {
        DataManager.Instance.AddCoins(Data.VideoCoin);

        // The video may be answered after the popup, or the whole scene, has been left.
        if (IsRunning)
            Hide();
        if (!IsDestroyed)
        {
            Sound.Play("coin");
            GUIManager.Instance.ShowTerm("TipGetCoins", "TipGetCoinNum", Data.VideoCoin);
        }

        SocialManager.Instance.LogEventEn(Offer, "Get");
    }
}
