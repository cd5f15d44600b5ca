/*
 * Works out the gold in the box, shows it when the popup opens and adds it to the player's gold
 * when MatchGiftPopup lets the claim through. Label and payment each call GoldInside, so both
 * follow the same rule. The gift is free while PassLevel is 1; otherwise a video is offered.
 */
namespace Tavren.Game.Meta;

/// <summary>The gold in the floating box, which keeps pace with the price of the player's next bed.</summary>
public sealed class FloatGiftPopup : MatchGiftPopup
{
    private const int FreeWave = 1;

    public required Label GoldText { get; init; }

    protected override bool IsFree => DataManager.Instance.PassLevel == FreeWave;

    private static float Scale => DataManager.Instance.GameMode switch
    {
        GameManager.GameModes.SinglePlayer => Data.FloatGiftSingleScale,
        GameManager.GameModes.MultiPlayer => Data.FloatGiftMultiScale,
        GameManager.GameModes.WarriorsMode => Data.FloatGiftWarriorsScale,
        _ => 1,
    };

    protected override void OnEnable()
    {
        base.OnEnable();
        GoldText.Text = Tools.FormatNum(GoldInside());
    }

    protected override void AskForVideo(Action onGranted) =>
        RewardedVideo.Offer("FloatGift_" + SocialManager.Instance.GetLogEventEnWithLevel(), onGranted);

    protected override void Pay()
    {
        var gold = GoldInside();
        DataManager.Instance.Gold += gold;
        GUIManager.Instance.ShowTerm("TipGetGold", "TipGetGoldNum", gold);
    }

    private static int GoldInside()
    {
        // A missing link anywhere from player to bed gives null and leads to the level table
        // below.
        var bed = GameManager.Instance.PlayerController?.CurrentRoom?.BedGround;
        // The next upgrade sets the price; a bed without one falls back to its present data.
        if ((bed?.BuildingDataNext ?? bed?.BuildingData) is { } building)
            return (int)(Scale * building.costGold);
        var data = DataManager.Instance;
        // A PassLevel beyond the table gives 0.
        return data.SingleLevels.ElementAtOrDefault(data.PassLevel)?.floatGiftGold ?? 0;
    }
}
