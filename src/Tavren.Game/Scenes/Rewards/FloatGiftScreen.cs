/*
 * Builds the hidden popup for a floating box that holds gold only. GiftFrame supplies the common
 * layout and wires the buttons; this adds one centred amount card.
 */
namespace Tavren.Game.Scenes;

/// <summary>What the floating box holds.</summary>
public static class FloatGiftScreen
{
    public static FloatGiftPopup Build(SceneObject popups)
    {
        var frame = GiftFrame.Build(popups, "FloatGiftPopup", "FloatGiftTitle", "FloatGiftText", "Ui/floatBox");
        return frame.Wire(new FloatGiftPopup
        {
            GoldText = frame.Panel.AddAmountCard("Gold", "Icon/gold", 0, GiftFrame.AmountY, 420),
            VideoIcon = frame.VideoIcon,
            CancelBtn = frame.Decline.Owner,
            CancelBtnFeedback = frame.Reveal,
        });
    }
}
