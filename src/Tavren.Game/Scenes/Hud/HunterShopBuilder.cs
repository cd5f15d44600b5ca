/*
 * Builds the hidden shop popup from the pieces in OfferSheet: a sheet with a header and a column
 * of offers. HudBuilder.Build calls it in the hunter's mode and gives the result to the manager.
 * Each row carries a SkillLevelUpItem holding its labels, button and overlays, and
 * SkillLevelUpPopup gets the column that contains them.
 */
namespace Tavren.Game.Scenes;

/// <summary>The popup in which the player's hunter buys levels and skills.</summary>
internal static class HunterShopBuilder
{
    private const int RowCount = 4;

    public static SkillLevelUpPopup Build(SceneObject popups)
    {
        var root = popups.Layer("SkillLevelUpPopup").Hidden();
        // Added before the sheet, so that it lies behind it and a click beside the sheet closes
        // the popup.
        var outside = root.Layer("Outside").Add(new Button { Reacts = false });
        var sheet = OfferSheet.AddSheet(root);
        OfferSheet.AddHeader(sheet, "Header", "HunterShopTitle", -120);

        var layout = sheet.AddColumn("Layout", 0, -212, OfferSheet.RowWidth).Pin(Anchor.Top, Anchor.Top);
        // The first row is the level-up; the others show the unknown icon until a skill is set.
        for (var i = 0; i < RowCount; i++)
            AddRow(layout.AddBox("Item" + i.ToText()), i == 0 ? "Skill/skill_icon_levelup" : "Skill/skill_unknown");

        var popup = root.Add(new SkillLevelUpPopup { BgImage = sheet.Rect, Layout = layout });
        outside.OnClick(popup.Hide);
        sheet.Get<Button>("CloseBtn").OnClick(popup.Hide);
        return popup;
    }

    private static void AddRow(SceneObject row, string iconKey)
    {
        // The lowered face spans -82 to 22, which leaves room for the cost pill from 24 to 84.
        const float buttonY = -30;
        const float buttonHeight = 104;
        OfferSheet.AddCard(row);
        var buy = OfferSheet.AddRowButton(row, "CanBuy", Face.Green);
        var face = buy.Owner.Child("Face");
        (face.LocalPosition, face.Rect.Height) = (face.LocalPosition with { Y = buttonY }, buttonHeight);
        face.AddLabel("Text", "HunterShopBuy", 0, Ui.ButtonLift, 190, 60, 42);

        // The blue face lies over the green one for as long as the gold falls short.
        var video = face.AddImage("Video", "Ui/buttonBlue").Owner.Stretch();
        OfferSheet.AddVideoMark(video).LocalPosition = new Vector2(0, Ui.ButtonLift);
        // Comes after the blue face, so that when shown it covers both the others.
        var locked = face.AddImage("Lock", "Ui/buttonGrey").Owner.Stretch().Hidden();
        locked.AddLabel("Text", "HunterShopLocked", 0, Ui.ButtonLift, 190, 60, 42);
        // A child of the row and not of the face, so it stays put when the face sinks.
        var costs = row.AddImage("CostPanel", "Ui/pill", OfferSheet.ButtonX, 54, OfferSheet.ButtonWidth, 60).Owner;

        row.Add(new SkillLevelUpItem
        {
            Icon = OfferSheet.AddIcon(row, iconKey),
            Title = OfferSheet.AddName(row),
            Detail = OfferSheet.AddDetail(row),
            CanBuy = buy,
            CostPanel = costs,
            Cost = costs.AddPrice("CostGold", "Icon/gold", size: 38),
            TooDearColor = Palette.No,
            Video = video,
            Lock = locked,
        });
    }
}
