namespace Tavren.Game.Core;

/// <summary>The numbers of one hunter level, in one shape, whichever mode's table they come from.</summary>
public sealed class HunterData
{
    /// <summary>The small hunter's skin, and the stand-in where a table names none.</summary>
    public const int SmallHunterSkin = 20001;

    public HunterData(SingleLevel row) =>
        (level, attack, health, runHp, runHpPer, attackSpeedTime, skin) =
            (row.level, row.attackEnemy, row.health, row.runHp, row.runHpPer, row.attackSpeedTime, row.skin);

    public HunterData(Hunter row) =>
        (level, levelCountEnemy, attack, autoAtkAddTime, health, runHp, runPer) =
            (row.level, row.levelCountEnemy, row.attackEnemy, row.autoAtkAddTime, row.health, row.runHp, row.runPer);

    public HunterData(GuideHunter row) =>
        (level, attack, health, attackSpeedTime, skin) = (row.level, row.attackEnemy, row.health, row.attackSpeedTime, row.skin);

    public HunterData(PlayerHunter row) =>
        (level, attack, health, addGold, atkGold, cost) = (row.level, row.attack, row.health, row.addGold, row.atkGold, row.cost);

    public HunterData(WarriorsHunter row) =>
        (level, attack, health, skin, runSpeed) = (row.level, 1, row.health, row.skin, row.runSpeed);

    public int level { get; }

    /// <summary>Hits to the next level, or 0 for never.</summary>
    public int levelCountEnemy { get; }
    public int attack { get; }

    /// <summary>Seconds that count as a hit.</summary>
    public int autoAtkAddTime { get; }
    public double health { get; }

    /// <summary>The share of health at which the hunter leaves to heal.</summary>
    public float runHp { get; }

    /// <summary>The chance that it gives up on a door.</summary>
    public float runPer { get; }

    /// <summary>The chance that a weakened hunter never leaves to heal.</summary>
    public float runHpPer { get; }
    public float attackSpeedTime { get; } = 1;
    public int skin { get; } = SmallHunterSkin;
    public int addGold { get; }
    public int atkGold { get; }
    public int cost { get; }
    public float runSpeed { get; } = 1;
}
