namespace Tavren.Game.Core.Tables;

/// <summary>A skill building. Each reads only the effect numbers that it needs.</summary>
public sealed record SkillBuild : ITableRow
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public string name_e { get; init; } = "";
    public string name_k { get; init; } = "";
    public string name_j { get; init; } = "";
    public string path { get; init; } = "";
    public string detail { get; init; } = "";
    public string detail_e { get; init; } = "";
    public string detail_k { get; init; } = "";
    public string detail_j { get; init; } = "";

    /// <summary>The tab of the build menu: 2, 3 or 4.</summary>
    public int tagType { get; init; }
    public int type { get; init; }

    /// <summary>The modes that offer it, each written as its number plus one.</summary>
    public string mode { get; init; } = "";
    public int costPower { get; init; }
    public int costGold { get; init; }
    public int max { get; init; }
    public int target { get; init; }
    public float prob { get; init; }
    public float cd { get; init; }
    public float duration { get; init; }
    public int times { get; init; }
    public int dizziness { get; init; }
    public float targetHealth { get; init; }
    public float heal { get; init; }
    public float shield { get; init; }
    public int atkGold { get; init; }
    public float healthDamage { get; init; }
    public float range { get; init; }
    public float attackSpeedTime { get; init; }
    public float runSpeed { get; init; }
}
