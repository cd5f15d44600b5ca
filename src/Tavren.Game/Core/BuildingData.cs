/*
 * Copies one row of either building table into a single read-only shape, so that callers can read
 * price, type and requirement without asking which table it came from. Each constructor also keeps
 * the row it read, so exactly one of BaseBuild and skillBuild is set. DataManager makes a new one
 * on each lookup by id.
 */
namespace Tavren.Game.Core;

/// <summary>Whatever can stand on a slot, in one shape, whichever table it comes from.</summary>
public sealed class BuildingData : ITableRow
{
    public BuildingData(BaseBuild row)
    {
        BaseBuild = row;
        (id, type, level, path, pathEX) = (row.id, row.type, row.level, row.path, row.pathEX);
        (name, name_e, name_k, name_j) = (row.name, row.name_e, row.name_k, row.name_j);
        (detail, detail_e, detail_k, detail_j) = (row.detail, row.detail_e, row.detail_k, row.detail_j);
        (ground, needType, need, max) = (row.ground, row.needType, row.need, row.max);
        (costGold, costPower, addGold, addPower, health) = (row.costGold, row.costPower, row.addGold, row.addPower, row.health);
    }

    /// <summary>
    /// Level and health are fixed at 1 for a skill building. The properties not assigned here stay
    /// 0, and a needType of 0 makes DataManager.MeetsPrerequisite accept the building in every
    /// room.
    /// </summary>
    public BuildingData(SkillBuild row)
    {
        skillBuild = row;
        (id, type, level, path, pathEX) = (row.id, row.type, 1, row.path, "");
        (name, name_e, name_k, name_j) = (row.name, row.name_e, row.name_k, row.name_j);
        (detail, detail_e, detail_k, detail_j) = (row.detail, row.detail_e, row.detail_k, row.detail_j);
        (costGold, costPower, health, max) = (row.costGold, row.costPower, 1, row.max);
    }

    public int id { get; }
    public string name { get; }
    public string name_e { get; }
    public string name_k { get; }
    public string name_j { get; }
    public string path { get; }
    public string pathEX { get; }
    public string detail { get; }
    public string detail_e { get; }
    public string detail_k { get; }
    public string detail_j { get; }
    public int level { get; }
    public int type { get; }
    public int ground { get; }
    public int needType { get; }
    /// <summary>
    /// The lowest id, not level, that a building of the type needType may have to meet the
    /// requirement.
    /// </summary>
    public int need { get; }
    public int addGold { get; }
    public int addPower { get; }
    public int costGold { get; }
    public int costPower { get; }
    public double health { get; }
    public int max { get; }
    public BaseBuild? BaseBuild { get; }
    public SkillBuild? skillBuild { get; }

    /// <summary>The name of the picture that stands for the building in a list: a tower is known by its barrel.</summary>
    public string IconName => "TileImage/" + (type == BuildingTypes.Tower ? pathEX : path);
}
