/*
 * Builds the sheet where the player buys and upgrades. Build lays out a hidden root with the area
 * outside, the sheet and the scroll list, hands these to a BuildingListPopup, and only then hooks
 * up the tabs and the ways out, because they call that popup. BuildRow fills the Row template,
 * which makes the first rows here and is also given to the popup as ItemPrefab.
 */
namespace Tavren.Game.Scenes;

/// <summary>The build menu: a sheet at the foot of the screen, with a row for each offer.</summary>
internal static class BuildMenuBuilder
{
    private const float TabWidth = 228;

    /// <summary>The tutorial points at a row before the menu is filled, so the first few are there from the start.</summary>
    private const int ReadyRows = 3;

    /// <summary>
    /// The place in this array is the number passed to TagsClick and the end of the tab's name,
    /// Tag0 to Tag3, so a change of order changes what each tab opens.
    /// </summary>
    private static readonly string[] TabTerms = ["BuildMenuBasics", "BuildMenuGadgets", "BuildMenuTraps", "BuildMenuCharms"];
    private static readonly Template Row = new("Item", BuildRow);

    /// <param name="popups">The layer that the menu goes in.</param>
    /// <param name="canBeLeft">False in the tutorial, whose script goes on only with a purchase.</param>
    public static BuildingListPopup Build(SceneObject popups, bool canBeLeft)
    {
        var root = popups.Layer("BuildingList").Hidden();
        // Added before the sheet, so it lies behind it and takes the taps that miss it. When the
        // menu cannot be left, those taps do nothing.
        var outside = root.Layer("Outside").Add(new Button { Reacts = false, Interactable = canBeLeft });
        var sheet = OfferSheet.AddSheet(root);

        var scroll = sheet.AddScrollList("Scroll", 0, 0, 0, 0);
        scroll.Owner.Stretch(60, 260, 60, 56);
        for (var i = 0; i < ReadyRows; i++)
            Row.Create(scroll.Content);

        var menu = root.Add(new BuildingListPopup
        {
            BgImage = sheet.Rect,
            Content = scroll.Content,
            Tags = sheet.AddBox("Tags", 0, -200).Pin(Anchor.Top),
            ScrollBgRectTransform = scroll.Owner.Rect,
            Scroll = scroll,
            ItemPrefab = Row,
            BuildHeader = OfferSheet.AddHeader(sheet, "BuildHeader", "BuildMenuTitle", -76),
            UpgradeHeader = OfferSheet.AddHeader(sheet, "UpgradeHeader", "Upgrade", -116),
        });

        foreach (var (tab, term) in TabTerms.Index())
        {
            // Centres the tabs whatever their number: four of them, 232 apart, stand at -348,
            // -116, 116 and 348.
            var x = (tab - ((TabTerms.Length - 1) / 2f)) * (TabWidth + 4);
            menu.Tags.AddTab("Tag" + tab.ToText(), term, x, 0, TabWidth, isSelected: tab == 0).OnClick(() => menu.TagsClick(tab));
        }

        outside.OnClick(menu.Hide);
        // Goes with the outside area: both ways out depend on canBeLeft, and leaving one open
        // would let the player out of the tutorial's purchase.
        sheet.Get<Button>("CloseBtn").OnClick(menu.Hide).Owner.SetActive(canBeLeft);
        return menu;
    }

    /// <summary>
    /// Makes the parts for every kind of offer at once, so that BuildingListItem can turn a row
    /// from one kind to another without building anything.
    /// </summary>
    private static void BuildRow(SceneObject row)
    {
        OfferSheet.AddCard(row);
        var icon = OfferSheet.AddIcon(row);
        var stock = icon.Owner.AddImage("NumBg", "Ui/roundShade", 54, -54, 62, 62).Owner;
        var canBuy = OfferSheet.AddRowButton(row, "CanBuy", Face.Gold);
        var cantBuy = OfferSheet.AddRowButton(row, "CantBuy", Face.Grey);

        var costs = AddButtonColumn(row, "CostPanel");
        costs.AddPrice("CostGold", "Icon/gold", size: 42);
        costs.AddPrice("CostPower", "Icon/power", size: 42);
        OfferSheet.AddVideoMark(costs);

        // Stands in the same place as the cost column, so the two would overlap if both were
        // shown.
        var restock = AddButtonColumn(row, "AddPanel");
        var coins = restock.AddBox("CostCoin");
        coins.AddPrice("CostName", "Icon/gem", size: 46);
        OfferSheet.AddVideoMark(restock);

        // One buyable button serves four kinds of offer by changing the sprite of its face. A new
        // Kind needs an entry in Faces as well.
        row.Add(new BuildingListItem
        {
            CanBuy = canBuy,
            CantBuy = cantBuy,
            Face = canBuy.Owner.Get<Image>("Face"),
            Faces = new Dictionary<BuildingListItem.Kind, Sprite>
            {
                [BuildingListItem.Kind.Purchase] = Assets.Sprite("Ui/buttonGreen"),
                [BuildingListItem.Kind.Stock] = Assets.Sprite("Ui/buttonGold"),
                [BuildingListItem.Kind.Video] = Assets.Sprite("Ui/buttonBlue"),
                [BuildingListItem.Kind.Dismantle] = Assets.Sprite("Ui/buttonRed"),
            },
            Name = OfferSheet.AddName(row),
            Detail = OfferSheet.AddDetail(row),
            Icon = icon,
            NumBg = stock,
            Count = stock.AddLabel("Count", null, 0, 0, 56, 44, Ui.SmallSize),
            NoStockColor = Palette.No,
            CostPanel = costs,
            AddPanel = restock,
        });
    }

    /// <summary>
    /// Takes its place and width from the row buttons, so that the prices lie on the button's face;
    /// moving the buttons moves these too.
    /// </summary>
    private static SceneObject AddButtonColumn(SceneObject row, string name) =>
        row.AddColumn(name, OfferSheet.ButtonX, Ui.ButtonLift, OfferSheet.ButtonWidth, spacing: 0);
}
