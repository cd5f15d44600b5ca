namespace Tavren.Game.Meta;

/// <summary>Sells the stock of skill buildings that the build menu spends, for coins or for a video.</summary>
public sealed class ShopPopup : Popup
{
    private const int FirstTagType = 2;
    private const int ShortTabItems = 4;
    private const float ShortHeight = 1125;
    private const float FullHeight = 1200;

    private int tagSelect;

    public required SceneObject BgImage { get; init; }

    /// <summary>Holds a <see cref="ShopRow"/> for each item of the longest tab.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>Holds a button for each tab, with its two looks as the children "Image" and "Select".</summary>
    public required SceneObject Tags { get; init; }

    /// <summary>The buildings of a tab with their prices. The two tables are aligned by position.</summary>
    public static List<(BuildingData Item, Shop Price)> ItemsOf(int tag) =>
    [
        .. DataManager.Instance.SkillBuildings.Zip(DataManager.Instance.Shops)
            .Where(pair => pair.First.tagType == FirstTagType + tag)
            .Select(pair => (new BuildingData(pair.First), pair.Second)),
    ];

    public void Show()
    {
        Owner.SetActive(true);
        Tools.HideAllChild(Content, false);
        var items = ItemsOf(tagSelect);
        foreach (var (index, (item, price)) in items.Index())
            Content.Children[index].Get<ShopRow>().Show(item, price, () => Buy(item, price));
        MatchUiSize(items.Count);
    }

    public void TagsClick(int tag)
    {
        TagsMatch(tag);
        Show();
    }

    protected override void OnCreate() => TagsMatch(tagSelect);

    private void TagsMatch(int tag)
    {
        tagSelect = tag;
        Tabs.Select(Tags, tag);
    }

    private void MatchUiSize(int count) => BgImage.Rect.Height = count == ShortTabItems ? ShortHeight : FullHeight;

    private void Buy(BuildingData item, Shop price)
    {
        if (price.lockType != ShopLocks.Coins)
        {
            DoAD(item);
        }
        else if (DataManager.Instance.TrySpendCoins(price.cost))
        {
            Deliver(item);
        }
        else
        {
            // The tip comes second so that it lies in front of the popup.
            GUIManager.Instance.ShowCoinsPopup().CloseCall = Show;
            GUIManager.Instance.Refuse("TipNoCoins");
        }
    }

    private void DoAD(BuildingData item) => RewardedVideo.Offer("shop_" + item.id.ToText(), () => Deliver(item));

    /// <summary>A video may be answered after the shop, or the whole menu, has been left.</summary>
    private void Deliver(BuildingData item)
    {
        DataManager.Instance.ShopBuy(item.id, 1);
        if (IsDestroyed)
            return;

        Sound.Play("coin");
        GUIManager.Instance.ShowTerm("TipBuySuccess");
        if (IsRunning)
            Show();
    }
}
