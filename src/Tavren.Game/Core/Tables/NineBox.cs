namespace Tavren.Game.Core.Tables;

/// <summary>What the next box holds, by the number of boxes already opened.</summary>
public sealed record NineBox : ITableRow
{
    public int id { get; init; }
    public int type1 { get; init; }

    /// <summary>The least and the most coins.</summary>
    public string random1 { get; init; } = "";

    /// <summary>The weight of coins.</summary>
    public int pro1 { get; init; }
    public int type2 { get; init; }

    /// <summary>Pairs of building id and count.</summary>
    public string random2 { get; init; } = "";

    /// <summary>The weight of stock.</summary>
    public int pro2 { get; init; }
}
