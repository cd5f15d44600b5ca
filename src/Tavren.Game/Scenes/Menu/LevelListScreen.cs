/*
 * Builds the hidden level-selection popup and the template for its cards. Build creates the panel
 * and an empty scroll list, then gives the popup component the list's content and the Entry
 * template. BuildEntry puts together one card and attaches a LevelEntry holding the parts that
 * differ between levels, such as number, reward, lock and border. No level data is read here.
 */
namespace Tavren.Game.Scenes;

/// <summary>The multi-player levels, one card each.</summary>
internal static class LevelListScreen
{
    private static readonly Template Entry = new("Item", BuildEntry);

    public static MultiPlayerPopup Build(SceneObject popups)
    {
        var root = popups.AddHiddenPopup("MultiPlayerPopup");
        var panel = root.AddPanel("BGImage", "LevelsTitle", 980, 1560, -20);
        panel.AddInk("Hint", "LevelsHint", 0, 640, 840, 90, Ui.SmallSize);
        // No spacing is needed because the entries carry their own gap: each is 204 high around a
        // card of 188, which leaves 16 between neighbouring cards.
        var list = panel.AddScrollList("Scroll View", 0, -64, 870, 1310, spacing: 0);
        var popup = root.Add(new MultiPlayerPopup
        {
            scrollNevigation = list.Owner.Add(new ScrollViewNevigation { scrollRect = list }),
            Content = list.Content,
            Item = Entry,
            CoinSprite = Assets.Sprite("Icon/gem"),
        });
        // Wired after the popup is added, because Hide belongs to that instance.
        panel.AddCloseButton().OnClick(popup.Hide);
        return popup;
    }

    private static void BuildEntry(SceneObject entry)
    {
        entry.Rect.Size = new Vector2(860, 204);
        var card = entry.AddImage("BtnBg", "Ui/card", 0, 0, 840, 188).Owner;
        // Negative insets push the border 6 units past the card on each side, to 852 by 200, which
        // still fits inside the 860 by 204 entry.
        var border = card.AddImage("Border", "Ui/cardLit").Owner.Stretch(-6, -6, -6, -6);
        card.AddImage("Go", "Ui/buttonGreen", 325, 0, 140, 124).Owner.AddImage("Icon", "Icon/play", 0, Ui.ButtonLift, 72, 72);
        // Order matters: the dark cover is added after the play button and so hides it, while the
        // heading, crowd and reward are added later and stay readable on top.
        var locked = card.AddImage("Lock", "Ui/cardDark").Owner.Stretch();
        locked.AddImage("Icon", "Icon/lock", 325, 0);

        var heading = card.AddBox("LevelBg", -205, 32, 380, 70).Layer("Layout");
        heading.Add(new StackLayout { IsHorizontal = true, Spacing = 14, Alignment = Anchor.Left });
        heading.AddInk("Text", "LevelsLevel", 0, 0, 0, 0, 46);
        var number = heading.AddLabel("LevelNum", null, 0, 0, 0, 0, 66).Tinted(Palette.Gold);

        var crowd = card.AddBox("PlayerNumBg", -205, -44, 380, 50);
        crowd.Add(new StackLayout { IsHorizontal = true, Spacing = 10, Alignment = Anchor.Left });
        crowd.AddImage("Icon", "Icon/people", width: 56, height: 56);

        var reward = card.AddImage("ItemBg", "Ui/headFrame", 120, 0, 160, 160).Owner;
        var icon = reward.AddImage("Icon", "Icon/gem", 0, 6);
        // The check mark is later added as a child of this icon, so it shrinks too: its 84 units
        // show as about 77.
        icon.Owner.Scaled(0.92f);
        entry.Add(new LevelEntry
        {
            BtnBg = card.AsButton(),
            Border = border,
            Lock = locked,
            LevelNum = number,
            PlayerNum = crowd.AddInk("Num", null, 0, 0, 0, 0, 36),
            Icon = icon,
            Received = icon.Owner.AddImage("Received", "Icon/check", -58, 42, 84, 84).Owner,
            Num = reward.AddLabel("Num", null, 40, -54, 140, 50),
            HandAnimation = card.AddHand("HandAnimation", 320, 10),
        });
    }
}
