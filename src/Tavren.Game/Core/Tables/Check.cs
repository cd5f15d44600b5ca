namespace Tavren.Game.Core.Tables;

/// <summary>The reward of one day of the sign-in.</summary>
public sealed record Check : ITableRow
{
    public int days { get; init; }

    /// <summary>1 coins, 2 a skin, 3 stock.</summary>
    public int type { get; init; }
    public int itemId { get; init; }
    public int value { get; init; }
    public string detail { get; init; } = "";
}
