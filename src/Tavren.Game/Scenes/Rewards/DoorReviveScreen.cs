/*
 * Builds the hidden popup that offers a new door for a video or for gems, and returns it. The
 * component is given the labels for the video count and the gem cost, then each of the three
 * buttons is tied to one of its methods.
 */
namespace Tavren.Game.Scenes;

/// <summary>The offer to rebuild a broken door.</summary>
public static class DoorReviveScreen
{
    public static DoorRebornPopup Build(SceneObject popups)
    {
        var root = popups.AddChild("DoorRebornPopup").Hidden().AsPopup();
        var panel = root.AddPanel("Panel", "DoorReviveTitle", 900, 1160);
        var door = panel.AddShowcase(270, 740, 400, Palette.No).AddImage("Door", "Ui/doorBroken").Owner;
        // The shake is on the door itself, while AddShowcase animates the holder around it, so the
        // two movements add up and do not overwrite each other.
        door.Add(new Clip { PlaysOnEnable = true, Loops = true, Period = 1.6f, UsesRealTime = true }).Shake(door, 10, 0.35f);
        panel.AddInk("Text", "DoorReviveText", 0, -5, 740, 120);

        var video = panel.AddVideoButton("VideoBtn", "DoorRevive", 0, -150, 620).Beckoning();
        var count = video.Owner.AddLabel("Count", null, 0, 0, 0, 0);
        // Raised by the same lift as other captions, to sit on the button's face.
        count.Owner.Look.Offset = new Vector2(0, Ui.ButtonLift);
        var (coins, cost) = panel.AddGemButton("DoorRevive", -300, 620);
        var decline = panel.AddDeclineButton("CancelBtn", 0, -445).AsWayBack();

        var popup = root.Add(new DoorRebornPopup
        {
            CancelBtn = decline.Owner,
            CancelBtnFeedback = root.AddReveal(decline.Owner),
            VideoCountText = count,
            CoinCostText = cost,
        });
        video.OnClick(popup.VideoClick);
        coins.OnClick(popup.CoinClick);
        decline.OnClick(popup.Hide);
        return popup;
    }
}
