/*
 * Builds the hidden popup for a gift of gold and power on the shared GiftFrame. Its two amount
 * cards, 320 wide and centred at x -175 and 175, leave a gap of 30 between them.
 */
namespace Tavren.Game.Scenes;

/// <summary>The gift that waits in the player's bed.</summary>
public static class GiftScreen
{
    public static GiftPopup Build(SceneObject popups)
    {
        var frame = GiftFrame.Build(popups, "GiftPopup", "GiftTitle", "GiftText", "Ui/gift");
        return frame.Wire(new GiftPopup
        {
            GoldText = frame.Panel.AddAmountCard("Gold", "Icon/gold", -175, GiftFrame.AmountY, 320),
            PowerText = frame.Panel.AddAmountCard("Power", "Icon/power", 175, GiftFrame.AmountY, 320),
            VideoIcon = frame.VideoIcon,
            CancelBtn = frame.Decline.Owner,
            CancelBtnFeedback = frame.Reveal,
        });
    }
}
