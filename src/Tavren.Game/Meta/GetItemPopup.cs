/*
 * Shows one granted reward at a time on a reused card, and can grant it a second time after a
 * video. AnnounceAsync turns a Reward into the plain values GUIManager takes, and Show builds a
 * Reward from such values and wraps it in a new Showing. The card is drawn in Show if it is
 * running, otherwise in OnEnable. VideoClick hands the Showing and its report to Double, so the
 * answer does not depend on what the card holds by then.
 */
namespace Tavren.Game.Meta;

/// <summary>The card that announces a reward already granted, and offers to double coins for a video.</summary>
public sealed class GetItemPopup : Popup
{
    private const string CoinType = "coin";
    private const string SkinType = "skin";
    private const string ItemType = "item";
    private const string DoubleEvent = "DoubelItem";
    private const float CancelDelay = 0.1f;
    private const float IconScale = 2;

    /// <summary>
    /// Null until the first Show. Later calls replace the object instead of changing it, which lets
    /// Double tell an old request from the current one.
    /// </summary>
    private Showing? showing;

    public enum OpenFrom
    {
        Sign,
        Wheel,
        Other,
    }

    public required Label NumText { get; init; }
    public required Label NameText { get; init; }
    public required SceneObject VideoBtn { get; init; }
    public required SceneObject CloseBtn { get; init; }
    public required SceneObject CancelBtn { get; init; }
    public required SceneObject CoinsIcon { get; init; }
    public required Image Icon { get; init; }
    public required Feedback CancelBtnFeedback { get; init; }

    /// <summary>Runs after the reward on show has been doubled.</summary>
    public Action? CloseLogEventEnCall { get; set; }

    /// <summary>Runs at the next hiding only.</summary>
    public Action? CloseGameRunCall { get; set; }

    public static Task<GetItemPopup?> AnnounceAsync(Reward reward, OpenFrom from)
    {
        // Kinds other than skin and stock go out as coins.
        var type = reward.Kind switch
        {
            RewardKind.Skin => SkinType,
            RewardKind.Stock => ItemType,
            _ => CoinType,
        };
        // The first argument makes coins the type that can be doubled.
        return GUIManager.Instance.ShowGetItemPopup(type == CoinType, type, reward.Id, reward.Amount, from, null);
    }

    public void Show(bool isDouble, string type, int id, int num, OpenFrom from)
    {
        var reward = type switch
        {
            SkinType => new Reward(RewardKind.Skin, id, num),
            ItemType => Reward.Stock(id, num),
            _ => Reward.Coins(num),
        };
        showing = new Showing(reward, isDouble, from);
        if (IsRunning)
            Draw(showing);
    }

    public void VideoClick()
    {
        if (showing is not { IsDouble: true } asked)
            return;
        // Taken now because Hide clears the property, and Double may hide the card before it
        // reports.
        var report = CloseLogEventEnCall;
        var placement = asked.From == OpenFrom.Sign ? "Sign" + DataManager.Instance.CheckDay.ToText() : DoubleEvent;
        RewardedVideo.Offer(placement, () => Double(asked, report));
    }

    public override void Hide()
    {
        base.Hide();
        // Copied and cleared before it runs, so a callback that sets a new one does not have it
        // wiped.
        var runOnce = CloseGameRunCall;
        CloseLogEventEnCall = CloseGameRunCall = null;
        runOnce?.Invoke();
    }

    protected override void OnEnable()
    {
        if (showing is not null)
            Draw(showing);
    }

    private void Draw(Showing shown)
    {
        VideoBtn.SetActive(shown.IsDouble);
        CloseBtn.SetActive(!shown.IsDouble);
        // Hidden at first in both cases; for a reward that can be doubled, RevealCancel plays the
        // button's feedback 0.1 seconds later.
        CancelBtn.SetActive(false);
        if (shown.IsDouble)
            After(CancelDelay, RevealCancel);

        var reward = shown.Reward;
        var isCoins = reward.Kind == RewardKind.Coins;
        CoinsIcon.SetActive(isCoins);
        NumText.Owner.SetActive(isCoins);
        NumText.Text = reward.Amount.ToText();
        Icon.Owner.SetActive(!isCoins);
        reward.ShowOn(Icon, nativeScale: IconScale);
        NameText.Text = reward.LocalName;
    }

    // The card is reused, so by now it may be showing a reward that cannot be doubled.
    private void RevealCancel()
    {
        if (showing is { IsDouble: true })
            CancelBtnFeedback.Play();
    }

    private void Double(Showing asked, Action? report)
    {
        // More than one video may be asked for on the same Showing. The flag is cleared before the
        // grant, so a second answer pays nothing.
        if (!asked.IsDouble)
            return;
        asked.IsDouble = false;
        asked.Reward.Grant();
        DataManager.Instance.SaveData();
        Sound.Play("coin");
        // Compared by reference: a late answer for an earlier reward is still paid, but leaves the
        // newer card open.
        if (asked == showing && IsRunning)
            Hide();
        SocialManager.Instance.LogEventEn(DoubleEvent, "");
        report?.Invoke();
    }

    /// <summary>One reward's turn on the card. A video keeps the one it was asked for, however late it answers.</summary>
    private sealed class Showing(Reward reward, bool isDouble, OpenFrom from)
    {
        public Reward Reward => reward;
        public OpenFrom From => from;
        public bool IsDouble { get; set; } = isDouble;
    }
}
