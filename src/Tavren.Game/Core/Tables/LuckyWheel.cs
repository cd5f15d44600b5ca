namespace Tavren.Game.Core.Tables;

/// <summary>One slot of the wheel.</summary>
public sealed record LuckyWheel : ITableRow
{
    public int id { get; init; }

    /// <summary>The weight out of 100.</summary>
    public int freePro { get; init; }
    public int videoPro { get; init; }

    /// <summary>0 nothing, 1 coins, 2 a skin, 3 stock.</summary>
    public int type { get; init; }
    public int itemId { get; init; }
    public int value { get; init; }
}
