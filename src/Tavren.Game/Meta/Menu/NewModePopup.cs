/*
 * Offers a video for a vote and counts the vote once the video's callback arrives. VoteClick names
 * the offer by the mode's letter, and CountVote pays coins only when it raises VoteCount from 0 to
 * 1.
 */
namespace Tavren.Game.Meta;

/// <summary>A vote on three announced modes. Each vote is a video, and the first of a day pays coins.</summary>
public sealed class NewModePopup : Popup
{
    private const string CoinsParameter = "TipGetCoinNum";
    private const string Tags = "ABC";

    public required Label Tip { get; init; }

    public void VoteClick(int no)
    {
        // A number outside 0 to 2 is not logged as a vote click, but still offers the video under
        // the letter A.
        var isKnown = no >= 0 && no < Tags.Length;
        var tag = Tags[isKnown ? no : 0];
        if (isKnown)
            SocialManager.Instance.LogEventEn("NewModeVote", $"{tag}ModeGet");
        RewardedVideo.Offer($"NewModeVote{tag}", CountVote);
    }

    protected override void OnEnable()
    {
        var parameters = GUIManager.Instance.LocParamsManager;
        parameters.Set(CoinsParameter, Data.VideoCoin);
        Tip.Text = Localization.Translate("NewModeTip", parameters);
    }

    private void CountVote()
    {
        var isFirst = ++DataManager.Instance.VoteCount == 1;
        if (isFirst)
            DataManager.Instance.AddCoins(Data.VideoCoin);
        // The vote and its coins are already booked here, so leaving the scene during the video
        // costs only the tip.
        if (IsDestroyed)
            return;

        if (isFirst)
            GUIManager.Instance.ShowTerm("TipGetCoins", CoinsParameter, Data.VideoCoin);
        else
            GUIManager.Instance.ShowTerm("HasVote");
    }
}
