namespace Tavren.Game.Core.Tables;

/// <summary>A single-player wave, and also the numbers of the hunter level at its position.</summary>
public sealed record SingleLevel : ITableRow
{
    public int id { get; init; }
    public int group { get; init; }
    public int count { get; init; }
    public int level { get; init; }
    public double health { get; init; }
    public int attackEnemy { get; init; }
    public float attackSpeedTime { get; init; }
    public int skin { get; init; }

    /// <summary>The share of health at which a hunter leaves to heal.</summary>
    public float runHp { get; init; }

    /// <summary>The chance that it never does.</summary>
    public float runHpPer { get; init; }
    public string skill_id { get; init; } = "";
    public int floatGiftPower { get; init; }
    public int floatGiftGold { get; init; }
}
