namespace Tavren.Game.Core.Tables;

/// <summary>One level of the player's own hunter.</summary>
public sealed record PlayerHunter : ITableRow
{
    public int level { get; init; }
    public int attack { get; init; }
    public double health { get; init; }

    /// <summary>Gold a second.</summary>
    public int addGold { get; init; }

    /// <summary>Gold a hit.</summary>
    public int atkGold { get; init; }

    /// <summary>The price of the next level.</summary>
    public int cost { get; init; }
}
