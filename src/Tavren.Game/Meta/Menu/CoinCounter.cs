namespace Tavren.Game.Meta;

/// <summary>Keeps a label showing the player's coins.</summary>
public sealed class CoinCounter : Component
{
    public required Label Text { get; init; }

    protected override void OnCreate()
    {
        Listen(MessageNames.CoinChange, _ => Show());
        Show();
    }

    private void Show() => Text.Text = DataManager.Instance.Coin.ToText();
}
