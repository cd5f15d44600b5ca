/*
 * Shows the sign-in slots and pays out the claim. OnEnable redraws the slots from CheckDay and
 * HasCheck; ClaimClick updates both, grants the reward and leaves AnnounceAsync to show the card
 * and close the popup. CheckDay counts the claims made, so it is also the index of the next
 * reward.
 */
namespace Tavren.Game.Meta;

/// <summary>The sign-in: one reward a day, for seven claims.</summary>
public sealed class DailyLoginPopup : Popup
{
    private const string SignEvent = "Sign";
    private const float StockIconScale = 1.5f;

    /// <summary>The day slots in order, each with the children "On", "Darken", "Received", "Num" and "Icon".</summary>
    public required SceneObject[] List { get; init; }
    public required SceneObject ClaimBtn { get; init; }

    /// <summary>
    /// A HasCheck of 1 means the present claim is taken. The second test ends the claims when the
    /// slots run out.
    /// </summary>
    private bool CanClaim => DataManager.Instance.HasCheck != 1 && DataManager.Instance.CheckDay < List.Length;

    public void ClaimClick()
    {
        if (!CanClaim)
            return;
        var data = DataManager.Instance;
        // Read before CheckDay moves on, or the following slot's reward would be paid.
        var reward = Reward.Of(data.Checks[data.CheckDay]);
        data.HasCheck = 1;
        data.CheckDay++;
        reward.Grant();
        SocialManager.Instance.LogEventEn(SignEvent, "Get" + data.CheckDay.ToText());
        AnnounceAsync(reward).Forget();
    }

    public override void Hide()
    {
        SocialManager.Instance.LogEventEn(SignEvent, "Close");
        base.Hide();
    }

    protected override void OnEnable()
    {
        InitList();
        SocialManager.Instance.LogEventEn(SignEvent, "SignShow");
    }

    private static void ReportDoubling() =>
        SocialManager.Instance.LogEventEn(SignEvent, "DoubleGet" + DataManager.Instance.CheckDay.ToText());

    private void InitList()
    {
        var data = DataManager.Instance;
        SocialManager.Instance.LogEventEn(SignEvent, (data.CheckDay + 1).ToText());
        ClaimBtn.SetActive(CanClaim);
        // After a claim CheckDay already points at the next slot: with 3 claims made, slot 2 stays
        // lit while HasCheck is 1, and slot 3 otherwise.
        var today = data.HasCheck == 1 ? data.CheckDay - 1 : data.CheckDay;
        for (var day = 0; day < List.Length; day++)
        {
            var (slot, reward) = (List[day], Reward.Of(data.Checks[day]));
            slot.Child("On").SetActive(day == today);
            slot.Child("Darken").SetActive(day < data.CheckDay);
            slot.Child("Received").SetActive(day < data.CheckDay);
            slot.Child("Num").SetActive(reward.IsCounted).Get<Label>().Text = reward.Amount.ToText();
            reward.ShowOn(slot.Get<Image>("Icon"), nativeScale: reward.Kind == RewardKind.Stock ? StockIconScale : 1);
        }
    }

    private async Task AnnounceAsync(Reward reward)
    {
        if (await GetItemPopup.AnnounceAsync(reward, GetItemPopup.OpenFrom.Sign) is { } card)
            card.CloseLogEventEnCall = ReportDoubling;
        // The wait may outlast this popup, and hiding it again would log a second "Close".
        if (IsRunning)
            Hide();
    }
}
