/*
 * Builds the layout common to the gift popups, then attaches the popup component in a second step.
 * A caller runs Build, puts its amount cards on Panel at AmountY, fills a popup with the frame's
 * parts and passes it to Wire.
 */
namespace Tavren.Game.Scenes;

/// <summary>All that the two gift screens have in common, with room left for their amounts.</summary>
internal sealed record GiftFrame(SceneObject Root, SceneObject Panel, Button Claim, Button Decline, Feedback Reveal)
{
    public const float AmountY = -125;

    public SceneObject VideoIcon => Claim.Owner.Child("Video");

    public static GiftFrame Build(SceneObject popups, string name, string titleTerm, string textTerm, string pictureKey)
    {
        var root = popups.AddChild(name).Hidden().AsPopup();
        var panel = root.AddPanel("Panel", titleTerm, 880, 1140);
        panel.AddShowcase(260, 720, 400, Color.White).AddImage("Picture", pictureKey, width: 330, height: 330);
        panel.AddInk("Text", textTerm, 0, 2, 720, 96);
        // GreenWhenFree and VideoIcon both look up the button's child named "Video", so that name
        // must stay.
        var claim = panel.AddVideoButton("VideoBtn", "Claim", 0, -290).GreenWhenFree().Beckoning();
        var decline = panel.AddDeclineButton("CancelBtn", 0, -435).AsWayBack();
        return new GiftFrame(root, panel, claim, decline, root.AddReveal(decline.Owner));
    }

    /// <summary>
    /// Call it once for each frame, as it attaches the click handlers and adds the popup to the
    /// root.
    /// </summary>
    public T Wire<T>(T popup) where T : MatchGiftPopup
    {
        Claim.OnClick(popup.VideoClick);
        Decline.OnClick(popup.Hide);
        return Root.Add(popup);
    }
}
