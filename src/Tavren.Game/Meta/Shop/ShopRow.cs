/*
 * Fills one row of the shop with a building's texts, stock and price, and wires its buttons to the
 * purchase callback that ShopPopup passes in. The shop calls Show again on the same rows after a
 * purchase or a change of tab.
 */
namespace Tavren.Game.Meta;

/// <summary>One line of the shop: a building, the player's stock of it and its price.</summary>
public sealed class ShopRow : Component
{
    public required Label Name { get; init; }
    public required Label Detail { get; init; }
    public required Image Icon { get; init; }
    public required Label Count { get; init; }
    public required Label PossessNum { get; init; }
    public required Button CanBuy { get; init; }
    public required Button CantBuy { get; init; }
    public required SceneObject CostCoins { get; init; }
    public required Label Cost { get; init; }
    public required SceneObject Video { get; init; }

    public void Show(BuildingData item, Shop price, Action buy)
    {
        var data = DataManager.Instance;
        Owner.SetActive(true);
        Name.Text = item.LocalName();
        Detail.Text = item.LocalDetail();
        // A building with no entry in ShopData counts as 0.
        Count.Text = PossessNum.Text = data.ShopData.GetValueOrDefault(item.id).ToText();
        Icon.LoadAsync(item.IconName, nativeScale: 0).Forget();

        // Having exactly the price is enough: at a cost of 50, 50 coins show CanBuy and 49 show
        // CantBuy.
        CanBuy.Owner.SetActive(data.Coin >= price.cost);
        CantBuy.Owner.SetActive(data.Coin < price.cost);
        CanBuy.Clicked.SetListener(buy);
        // This look must stay clickable too, because ShopPopup.Buy answers a lack of coins by
        // offering the coins popup.
        CantBuy.Clicked.SetListener(buy);
        CostCoins.SetActive(price.lockType == ShopLocks.Coins);
        Video.SetActive(price.lockType == ShopLocks.Video);
        Cost.Text = price.cost.ToText();
    }
}
