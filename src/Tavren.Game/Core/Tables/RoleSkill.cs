namespace Tavren.Game.Core.Tables;

/// <summary>A skill of a skin. Each reads only the effect numbers that it needs.</summary>
public sealed record RoleSkill : ITableRow
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public string path_z { get; init; } = "";
    public string path { get; init; } = "";
    public string name_e { get; init; } = "";
    public string detail { get; init; } = "";
    public string detail_e { get; init; } = "";
    public string detail_k { get; init; } = "";
    public string detail_j { get; init; } = "";

    /// <summary>See <see cref="SkillLocks"/>.</summary>
    public int lockType { get; init; }

    /// <summary>The price in coins, for a skill that is bought.</summary>
    public string lockTimes { get; init; } = "";
    public int target { get; init; }
    public int startGold { get; init; }
    public int startPower { get; init; }
    public int addGold { get; init; }
    public int addPower { get; init; }
    public float discount { get; init; }
    public float healthProp { get; init; }
    public int levelUp { get; init; }
    public float attackProp { get; init; }
    public int cd { get; init; }
    public int duration { get; init; }
    public int times { get; init; }
    public float dizziness { get; init; }
    public float heal { get; init; }
    public int shield { get; init; }
    public float attackSpeedTime { get; init; }
    public float runSpeed { get; init; }

    /// <summary>0 for a skill that is never cast.</summary>
    public int isActive { get; init; }

    /// <summary>1 when a video may skip the cool-down.</summary>
    public int canVideo { get; init; }
    public int range { get; init; }

    /// <summary>The modes that show its button, each written as its number plus one.</summary>
    public string mode { get; init; } = "";
}
