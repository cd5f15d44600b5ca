namespace Tavren.Game.Core.Tables;

/// <summary>One level of a multi-player hunter.</summary>
public sealed record Hunter : ITableRow
{
    public int level { get; init; }

    /// <summary>Hits to the next level, or 0 for never.</summary>
    public int levelCountEnemy { get; init; }
    public int attackEnemy { get; init; }

    /// <summary>Seconds that count as a hit.</summary>
    public int autoAtkAddTime { get; init; }
    public int health { get; init; }

    /// <summary>The share of health at which it leaves to heal.</summary>
    public float runHp { get; init; }

    /// <summary>The chance that it gives up on a door.</summary>
    public float runPer { get; init; }
    public int attackUpEnemy { get; init; }
    public int attackUpPlayer { get; init; }
    public string skill_id { get; init; } = "";
}
