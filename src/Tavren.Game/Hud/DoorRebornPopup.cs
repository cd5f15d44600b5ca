/*
 * Sells one rebuild of the door each time the popup is enabled. OnEnable opens the offer; a coin
 * payment or a finished video leads to RebornDoor, which ends the offer, restores the door and
 * hides the popup. The flag isOnOffer is tested at the click and again when a video is claimed,
 * because the video's callback can come after the offer has ended.
 */
namespace Tavren.Game.Hud;

/// <summary>Offers to rebuild the player's broken door a level higher, for a video or for coins.</summary>
public sealed class DoorRebornPopup : PausingPopup
{
    private const float CancelDelay = 0.1f;
    private const float HideDelay = 0.01f;

    private bool isOnOffer;

    public required SceneObject CancelBtn { get; init; }
    public required Feedback CancelBtnFeedback { get; init; }
    public required Label VideoCountText { get; init; }
    public required Label CoinCostText { get; init; }

    /// <summary>Runs after every revive, and not when the offer is declined.</summary>
    public Action? RebornCall { get; set; }

    private static RemoteSettingConfig Settings => DataManager.Instance.RemoteConfig;

    private static string LevelData => DataManager.Instance.GameMode == GameManager.GameModes.MultiPlayer
        ? "mLevel" + DataManager.Instance.MultiLevel.ToText()
        : "sLevel" + DataManager.Instance.PassLevel.ToText();

    public void VideoClick()
    {
        if (!isOnOffer)
            return;
        SocialManager.Instance.LogEventEn("RefreshDoor", "Click");
        SocialManager.Instance.LogEventEn("RefreshDoorClick", LevelData);
        RewardedVideo.Offer("RefreshDoor_" + DataManager.Instance.GetModeLevel(isOut: false), VideoClaim);
    }

    public void CoinClick()
    {
        // The flag comes first, so that no coins are taken once the offer has ended.
        if (isOnOffer && TryPayCoins(Settings.DoorRebornCoinCost))
            RebornDoor();
    }

    public override void Hide()
    {
        // RebornDoor ends in Hide too, so this call is made after a rebuild as well.
        GameManager.Instance.SetHuntersRunAndAwaitState();
        base.Hide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        isOnOffer = true;
        RevealLater(CancelBtn, CancelBtnFeedback, CancelDelay);
        SocialManager.Instance.LogEventEn("RefreshDoorShow", LevelData);
        ShowCount();
        CoinCostText.Text = "x" + Settings.DoorRebornCoinCost.ToText();
    }

    protected override void OnDisable() => isOnOffer = false;

    private void ShowCount()
    {
        var most = Settings.DoorRebornMaxCount;
        // Kept from going below zero: with 4 used of 3 the text is (0/3).
        var left = Math.Max(0, most - GameManager.Instance.DoorRebornCount);
        VideoCountText.Text = $"({left.ToText()}/{most.ToText()})";
    }

    private void VideoClaim()
    {
        // Too late: the door was bought back already, or the hunters are through the doorway by now.
        if (!isOnOffer)
            return;
        // Raised before ShowCount reads it. A rebuild paid with coins leaves the count alone.
        GameManager.Instance.DoorRebornCount++;
        ShowCount();
        RebornDoor();
        SocialManager.Instance.LogEventEn("RefreshDoorGet", LevelData);
    }

    private void RebornDoor()
    {
        // Cleared first, so that a click in the moment before Hide runs cannot buy a second level.
        isOnOffer = false;
        if (GameManager.Instance.PlayerController?.Door is { } door)
        {
            if (door.Health.IsDead)
                door.Reborn();
            // Without a next level the door keeps the one it has and is still healed below.
            if (door.BuildingDataNext is { } next)
            {
                door.BuildingData = next;
                door.InitData();
            }
            door.Health.IsDead = false;
            // Comes after the level change, so that it fills up to the MaxHealth in force by then.
            door.Health.SetHealth(door.Health.MaxHealth);
            RebornCall?.Invoke();
        }
        Sound.Play("repair");
        After(HideDelay, Hide);
    }
}
