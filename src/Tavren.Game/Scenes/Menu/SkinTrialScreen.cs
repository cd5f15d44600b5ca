/*
 * Builds the hidden popup that offers a character for a video, and returns it to the caller. The
 * stage and skill rows are pinned to the panel's top and the two buttons to its bottom, so a
 * change of height only alters the space between them. The popup component gets the parts it has
 * to fill in, and the button handlers are attached after it exists.
 */
namespace Tavren.Game.Scenes;

/// <summary>A character on loan for a match. The rules set the panel's height, so its parts hang from its ends.</summary>
internal static class SkinTrialScreen
{
    private const int SkillSlots = 4;
    private const float CardWidth = 840;

    public static SkinTryPopup Build(SceneObject popups)
    {
        var root = popups.AddHiddenPopup("SkinTryPopup");
        var panel = root.AddPanel("BGImage", "TrialTitle", 960, 1515, -20);
        // One point serves both the showcase and the skeleton placed in it, so the figure stays on
        // its spot if this is moved.
        var feet = new Vector2(-190, -150);
        var showcase = panel.AddShowcase("RoleStage", -335, CardWidth, 500, feet).Pin(Anchor.Top);
        showcase.AddLabel("Hint", "TrialHint", 230, -70, 320, 150, 36);
        var claim = panel.AddVideoButton("VideoBtn", "TrialClaim", 0, 240);
        var cancel = panel.AddDeclineButton("CancelBtn", 0, 112).AsWayBack();
        claim.Owner.Pin(Anchor.Bottom);
        cancel.Owner.Pin(Anchor.Bottom);

        var popup = root.Add(new SkinTryPopup
        {
            BGImage = panel,
            spineAnmi = showcase.AddBox("RoleSpine", feet.X, feet.Y).Add(new SkeletonView { UnitsPerPixel = 0.84f }),
            Name = showcase.AddLabel("Name", null, 230, 90, 320, 150, 58).Tinted(Palette.Gold),
            SkillItems = [.. Enumerable.Range(0, SkillSlots).Select(slot => AddSkillRow(panel, slot))],
            VideoIcon = claim.Owner.Child("Video"),
            CancelBtn = cancel.Owner,
            CancelBtnFeedback = root.AddReveal(cancel.Owner),
        });
        claim.OnClick(popup.VideoClick);
        // Declining has two handlers: the instance's Hide, attached first, and the static
        // HideEvent. Claiming has only VideoClick.
        cancel.OnClick(popup.Hide).OnClick(SkinTryPopup.HideEvent);
        return popup;
    }

    private static SceneObject AddSkillRow(SceneObject panel, int slot)
    {
        // Offsets are measured from the panel's top: slots 0 to 3 sit at y -668, -818, -968 and
        // -1118. Rows 144 high and 150 apart leave a gap of 6.
        var row = panel.AddImage("SkillItem", "Ui/card", 0, -668 - (slot * 150), CardWidth, 144).Owner.Pin(Anchor.Top);
        row.AddSkillText("Icon", CardWidth, 660);
        return row;
    }
}
