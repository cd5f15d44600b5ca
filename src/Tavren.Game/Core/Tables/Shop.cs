namespace Tavren.Game.Core.Tables;

/// <summary>The price of the skill building at the same position in its table.</summary>
public sealed record Shop : ITableRow
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public string name_e { get; init; } = "";
    public string name_k { get; init; } = "";
    public string name_j { get; init; } = "";
    public int tagType { get; init; }

    /// <summary>See <see cref="ShopLocks"/>.</summary>
    public int lockType { get; init; }
    public int cost { get; init; }
}
