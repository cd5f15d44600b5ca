namespace Tavren.Game.Hud;

/// <summary>One row of the hunter's upgrade shop. A price that the gold does not reach can be paid with a video.</summary>
public sealed class SkillLevelUpItem : Component
{
    private int price;

    public required Image Icon { get; init; }

    public required Label Title { get; init; }

    public required Label Detail { get; init; }

    public required Button CanBuy { get; init; }

    public required SceneObject CostPanel { get; init; }

    public required Label Cost { get; init; }

    public required Color TooDearColor { get; init; }

    public required SceneObject Video { get; init; }

    /// <summary>Lies over the button of a skill that is not for sale.</summary>
    public required SceneObject Lock { get; init; }

    public void Offer(int gold, Action onClick)
    {
        price = gold;
        Cost.Text = Tools.FormatNum(gold);
        CanBuy.Clicked.SetListener(onClick);
        Refresh();
    }

    public void Withdraw()
    {
        price = 0;
        CostPanel.SetActive(false);
        CanBuy.Owner.SetActive(false);
    }

    public void Refresh()
    {
        var isTooDear = DataManager.Instance.Gold < price;
        Cost.Color = isTooDear ? TooDearColor : Color.White;
        Video.SetActive(isTooDear);
    }
}
