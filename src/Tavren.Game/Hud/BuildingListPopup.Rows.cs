/*
 * Makes the rows of the menu for what stands on the slot. Show resets rowCount and inListData
 * first, then AddOffers lists what can be bought and AddDismantleRow the refund. NextRow hands out
 * the row objects one after another, and Track keeps the purchase rows in inListData, where
 * OnFrame refreshes them as gold and power change. Each click goes through Fresh, which tests the
 * slot before the action runs.
 */
namespace Tavren.Game.Hud;

// The kinds of row, and when each is listed.
public sealed partial class BuildingListPopup
{
    private const float RefundShare = 0.5f;

    private static readonly int[] BulkLevels = [3, 5, 10];

    private static float Discount => GameManager.Instance.PlayerController?.Discount ?? 1;

    private static bool IsWarriorsMode => DataManager.Instance.GameMode == GameManager.GameModes.WarriorsMode;

    /// <summary>
    /// Bulk rows need only the money, as their click goes straight to PayAndBuild. A full room does
    /// not count here; Buy tells of it at the click.
    /// </summary>
    private static void Refresh(PricedRow row) => row.Item.ShowBuyable(
        row.Price.IsAffordable && (row.IsBulk || (MeetsPrerequisite(row.Building) && IsInStock(row.Building))));

    private void AddOffers(Request request)
    {
        // A building's ground is the ID that the slot must hold: 0 lists what fits an empty slot,
        // any other ID what that building can become.
        var offers = TagLists[tagSelect].FindAll(building => building.ground == request.Ground.ID);
        foreach (var building in offers)
            AddPricedRow(request, building);
        if (offers is not [.., var last])
            return;

        var hasBulkRows = IsWarriorsMode || DataManager.Instance.GameMode == GameManager.GameModes.SinglePlayer;
        if (last.type == BuildingTypes.Tower && hasBulkRows)
        {
            foreach (var levels in BulkLevels)
                AddBulkRow(request, last.id, levels);
        }
        else if (last.type == BuildingTypes.Door || (last.type == BuildingTypes.Bed && IsWarriorsMode))
        {
            // Not tracked, since neither gold nor power decides whether this row can be used.
            NextRow(last.LocalName(), last.LocalDetail(), last.IconName)
                .Offer(BuildingListItem.Kind.Video, default, Fresh(() => UpgradeByVideo(request, last)));
        }
    }

    private void AddPricedRow(Request request, BuildingData building)
    {
        var data = DataManager.Instance;
        var item = NextRow(building.LocalName(), building.LocalDetail(), building.IconName);
        if (building.type == BuildingTypes.Skill)
            item.ShowStock(data.MatchShopDataNum(building.id, building));

        if (!IsInStock(building))
        {
            // Null, when the shop has no entry or one that is not locked by coins, makes BuyStock
            // offer a video.
            int? coins = data.GetShopById(building.id) is { lockType: ShopLocks.Coins } shop ? shop.cost : null;
            item.OfferStock(coins, Fresh(() => BuyStock(building.id, coins)));
            return;
        }

        var price = Price.Of(building).Times(Discount);
        Track(new PricedRow(item, building, price, IsBulk: false), () => Buy(request, building, price));
    }

    private void AddBulkRow(Request request, int firstId, int levels)
    {
        var covered = new List<BuildingData>();
        // Ids are taken to rise by one per level, and the first id without data ends the run.
        while (covered.Count < levels && DataManager.Instance.GetBuildingDataById(firstId + covered.Count) is { } level)
            covered.Add(level);
        if (covered.Count < 2)
            return;

        var last = covered[^1];
        var price = covered.Aggregate(default(Price), (sum, level) => sum + Price.Of(level)).Times(Discount);
        // With firstId 11 and levels 3, ids 11, 12 and 13 are paid for together, the title reads
        // Lv.2, and building 13 is the one handed to OnBuyOver.
        var name = $"{Localization.Translate("Upgrade")} Lv.{(covered.Count - 1).ToText()}";
        var item = NextRow(name, last.LocalDetail(), last.IconName);
        Track(new PricedRow(item, last, price, IsBulk: true), () => PayAndBuild(request, last, price));
    }

    private void AddDismantleRow(Request request)
    {
        // Lets through only a building that is there and is neither a bed nor a door.
        if (request.Ground.BuildingData is not { type: not (BuildingTypes.Bed or BuildingTypes.Door) } building)
            return;

        // Taken from the undiscounted price: at 100 gold the refund is 50, even if a discount of
        // 0.8 made it cost 80.
        var refund = Price.Of(building).Times(RefundShare);
        var name = Localization.Translate("Dismantle");
        NextRow(name, name, "TileImage/TearDown")
            .Offer(BuildingListItem.Kind.Dismantle, refund, Fresh(() => Dismantle(request, refund)));
    }

    private void Track(PricedRow row, Action onClick)
    {
        row.Item.Offer(BuildingListItem.Kind.Purchase, row.Price, Fresh(onClick));
        inListData.Add(row);
        Refresh(row);
    }

    /// <summary>
    /// A tap that comes in the frame in which the slot changed, before the menu has caught up, shows the slot's new rows
    /// instead of acting on the old ones. The rows kept over a fallen door or bed sell nothing: only a revive fills the gap.
    /// </summary>
    private Action Fresh(Action onClick) => () =>
    {
        if (IsStale)
        {
            Show(shown!);
        }
        else if (shown?.Ground is { IsRuin: true } ruin)
        {
            Hide();
            GUIManager.Instance.Refuse(ruin.RuinTerm);
        }
        else
        {
            onClick();
        }
    };

    private BuildingListItem NextRow(string name, string detail, string picture)
    {
        // Row objects left from earlier lists are used again; a new one is made only when the
        // count has reached their end.
        if (rowCount == Content.Children.Count)
            ItemPrefab.Create(Content);

        var item = Content.Children[rowCount++].Get<BuildingListItem>();
        item.Describe(name, detail, picture);
        return item;
    }
}
