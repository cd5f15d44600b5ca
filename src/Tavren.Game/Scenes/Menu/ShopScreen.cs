/*
 * Lays out the shop popup once, with a fixed stock of blank rows that the tabs share. Each row
 * gathers its labels, icon and buttons into a ShopRow, which is where the texts and prices get
 * filled in. The popup component receives the panel, the row container and the tab box, and
 * clicking a tab passes it that tab's index.
 */
namespace Tavren.Game.Scenes;

/// <summary>The shop: three tabs of skill buildings.</summary>
internal static class ShopScreen
{
    private const float CardWidth = 900;

    /// <summary>
    /// The position in this array is the tab's index, passed to both ShopPopup.ItemsOf and
    /// TagsClick, so reordering the terms would put captions over the wrong items.
    /// </summary>
    private static readonly string[] TabTerms = ["BuildMenuGadgets", "BuildMenuTraps", "BuildMenuCharms"];

    public static Template Template { get; } = new("ShopPopup", Build);

    private static void Build(SceneObject root)
    {
        // Hung by its top edge, so that the tabs stay under the pointer when the panel's height changes.
        var panel = root.AsPopup().AddPanel("BgImage", "MenuShop", 1020, 1200, 600).Pin(Anchor.Center, pivot: Anchor.Top);
        root.KeepPurseLit();
        var tabs = panel.AddBox("Tags", 0, -135).Pin(Anchor.Top);
        var content = panel.AddBox("Content").Stretch(60, 190, 60, 56).Add(new StackLayout { Spacing = 8 }).Owner;
        // Rows are made for the tab with the most items, so that no tab runs out: with counts of
        // 4, 6 and 5, six rows are built.
        var longestTab = Enumerable.Range(0, TabTerms.Length).Max(tag => ShopPopup.ItemsOf(tag).Count);
        for (var i = 0; i < longestTab; i++)
            AddRow(content);

        var popup = root.Add(new ShopPopup { BgImage = panel, Content = content, Tags = tabs });
        panel.AddCloseButton().OnClick(popup.Hide);
        // Subtracting 1 centres the three tabs at x -300, 0 and 300; a fourth term would need
        // another offset.
        foreach (var (tag, term) in TabTerms.Index())
            tabs.AddTab($"Tag{tag}", term, (tag - 1) * 300, 0, 290).OnClick(() => popup.TagsClick(tag));
    }

    private static void AddRow(SceneObject content)
    {
        // The child count is read before the new row is added, so names run Item0, Item1 and so
        // on.
        var row = content.AddImage($"Item{content.Children.Count}", "Ui/card", 0, 0, CardWidth, 182).Owner;
        var icon = row.AddImage("Icon", null, -362, 0, 146, 146);
        var badge = icon.Owner.AddImage("NumBg", "Ui/roundShade", 56, -52, 58, 58).Owner;
        var stock = icon.Owner.AddRow("Possess", 690, 58, 40);
        stock.AddInk("Text", "ShopStock", 0, 0, 0, 0, 30);

        // The gold and grey buttons share one place and size, and the row's component gets both to
        // choose between.
        var canBuy = row.AddButton("CanBuy", Face.Gold, null, 328, -22, 210, 108);
        var cantBuy = row.AddButton("CantBuy", Face.Grey, null, 328, -22, 210, 108);
        // The price is a sibling of the two buttons, not a child of either, so it serves whichever
        // is showing.
        var costPanel = row.AddBox("CostPanel", 328, -22 + Ui.ButtonLift);
        var cost = costPanel.AddPrice("CostCoins", "Icon/gem");
        var video = costPanel.AddPrice("Video", "Icon/video", size: 40);
        video.Term = "Free";
        PriceFace.AddTo(canBuy, costPanel.Child("Video"));

        row.Add(new ShopRow
        {
            Name = row.AddInk("Name", null, -30, 54, 480, 50, 42).Aligned(Anchor.Left),
            Detail = row.AddDetail("Detail", -30, -27, 480, 106),
            Icon = icon,
            Count = badge.AddLabel("Count", null, 0, 0, 54, 44, Ui.SmallSize),
            PossessNum = stock.AddInk("PossessNum", null, 0, 0, 0, 0, 32),
            CanBuy = canBuy,
            CantBuy = cantBuy,
            CostCoins = costPanel.Child("CostCoins"),
            Cost = cost,
            Video = costPanel.Child("Video"),
        });
    }
}
