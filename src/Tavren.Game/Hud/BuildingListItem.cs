namespace Tavren.Game.Hud;

/// <summary>One row of the build menu. Rows are reused, so every way of showing one sets all of it.</summary>
public sealed class BuildingListItem : Component
{
    public enum Kind
    {
        Purchase,
        Stock,
        Video,
        Dismantle,
    }

    public required Button CanBuy { get; init; }

    /// <summary>The greyed twin of <see cref="CanBuy"/>; a click on it tells what is missing.</summary>
    public required Button CantBuy { get; init; }

    /// <summary>The face of <see cref="CanBuy"/>, whose colour tells the kind of row.</summary>
    public required Image Face { get; init; }

    public required IReadOnlyDictionary<Kind, Sprite> Faces { get; init; }

    public required Label Name { get; init; }

    public required Label Detail { get; init; }

    public required Image Icon { get; init; }

    public required SceneObject NumBg { get; init; }

    public required Label Count { get; init; }

    public required Color NoStockColor { get; init; }

    /// <summary>Holds "CostGold" and "CostPower", each with its "Cost", and the mark "Video".</summary>
    public required SceneObject CostPanel { get; init; }

    /// <summary>Holds "CostCoin" with its "CostName/Cost", and the mark "Video".</summary>
    public required SceneObject AddPanel { get; init; }

    public void Describe(string name, string detail, string picture)
    {
        Owner.SetActive(true);
        (Name.Text, Detail.Text) = (name, detail);
        Icon.LoadAsync(picture, nativeScale: 0).Forget();
        NumBg.SetActive(false);
    }

    public void ShowStock(int count)
    {
        NumBg.SetActive(true);
        (Count.Text, Count.Color) = (count.ToText(), count > 0 ? Color.White : NoStockColor);
    }

    public void Offer(Kind kind, Price price, Action onClick)
    {
        AddPanel.SetActive(false);
        CostPanel.SetActive(true).Child("Video").SetActive(kind == Kind.Video);
        ShowCost("CostGold", price.Gold);
        ShowCost("CostPower", price.Power);
        Bind(kind, onClick);
    }

    /// <param name="coins">The price of one more in stock, or null when a video pays for it.</param>
    /// <param name="onClick">Buys it.</param>
    public void OfferStock(int? coins, Action onClick)
    {
        CostPanel.SetActive(false);
        AddPanel.SetActive(true).Child("Video").SetActive(coins is null);
        AddPanel.Child("CostCoin").SetActive(coins is not null).Get<Label>("CostName/Cost").Text = coins?.ToText() ?? "";
        Bind(coins is null ? Kind.Video : Kind.Stock, onClick);
    }

    public void ShowBuyable(bool canBuy)
    {
        CanBuy.Owner.SetActive(canBuy);
        CantBuy.Owner.SetActive(!canBuy);
    }

    private void ShowCost(string currency, int amount) =>
        CostPanel.Child(currency).SetActive(amount != 0).Get<Label>("Cost").Text = Tools.FormatNum(amount);

    private void Bind(Kind kind, Action onClick)
    {
        Face.Sprite = Faces[kind];
        CanBuy.Clicked.SetListener(onClick);
        CantBuy.Clicked.SetListener(onClick);
        ShowBuyable(true);
    }
}
