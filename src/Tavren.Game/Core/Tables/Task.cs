namespace Tavren.Game.Core.Tables;

/// <summary>A task of the new player's task panel.</summary>
public sealed record Task : ITableRow
{
    public int id { get; init; }
    public string detail { get; init; } = "";
    public string detail_e { get; init; } = "";
    public string detail_k { get; init; } = "";
    public string detail_j { get; init; } = "";
    public int needType { get; init; }

    /// <summary>The lowest id that counts.</summary>
    public int need { get; init; }
    public int nums { get; init; }
    public int coins { get; init; }
    public int gold { get; init; }
}
