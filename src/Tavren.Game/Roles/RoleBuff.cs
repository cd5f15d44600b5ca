/*
 * Carries the numbers that RoleController reads from its Buffs: gold and power are summed, the
 * others multiplied as factors.
 */
namespace Tavren.Game.Roles;

/// <summary>What a skill or building does to a role's numbers. A 0 changes nothing; roles share a buff by reference.</summary>
public sealed class RoleBuff
{
    /// <summary>
    /// Below 1 strikes faster: a base of 2 seconds with a buff of 0.5 gives 1.
    /// </summary>
    public float attackSpeedTime { get; set; }
    public int startGold { get; set; }
    public int startPower { get; set; }
    public int addGold { get; set; }
    public int addPower { get; set; }
    public float discount { get; set; }
    public float healthProp { get; set; }
    public float attackProp { get; set; }
    public float runSpeed { get; set; }

    public static RoleBuff BuffInit(RoleSkill row) => new()
    {
        attackSpeedTime = row.attackSpeedTime,
        startGold = row.startGold,
        startPower = row.startPower,
        addGold = row.addGold,
        addPower = row.addPower,
        discount = row.discount,
        healthProp = row.healthProp,
        attackProp = row.attackProp,
        runSpeed = row.runSpeed,
    };

    /// <summary>
    /// Sets two factors; the rest stay 0 and are skipped or add nothing.
    /// </summary>
    public static RoleBuff BuffInit(SkillBuild row) => new() { attackSpeedTime = row.attackSpeedTime, runSpeed = row.runSpeed };
}
