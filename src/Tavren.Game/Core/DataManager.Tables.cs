/*
 * Loads the game's tables when the DataManager is created and answers questions about their rows.
 * The lookups that start with Get return null for an unknown id, while Skin, RoleSkill, Building
 * and CurrentLevel throw. On these rest the check of what a room may build and the choice of skill
 * buildings, which both follow GameMode as it stands at the time of the call.
 */
namespace Tavren.Game.Core;

public sealed partial class DataManager
{
    /// <summary>
    /// Both ends are included, so MatchAISkillBuildList goes through three tabs and returns at most
    /// three picks.
    /// </summary>
    private const int FirstSkillTag = 2;
    private const int LastSkillTag = 4;

    /// <summary>
    /// These initialisers run before the constructor's body, which needs Skins to be loaded when it
    /// calls ForgetUnknownSkins.
    /// </summary>
    public IReadOnlyList<BaseBuild> Buildings { get; } = Load<BaseBuild>();
    public IReadOnlyList<SkillBuild> SkillBuildings { get; } = Load<SkillBuild>();
    public IReadOnlyList<RoleSkill> RoleSkills { get; } = Load<RoleSkill>();
    public IReadOnlyList<Hunter> Hunters { get; } = Load<Hunter>();
    public IReadOnlyList<TaskRow> Tasks { get; } = Load<TaskRow>();
    public IReadOnlyList<AIControl> AIControl { get; } = Load<AIControl>();
    public IReadOnlyList<SingleLevel> SingleLevels { get; } = Load<SingleLevel>();
    public IReadOnlyList<Shop> Shops { get; } = Load<Shop>();
    public IReadOnlyList<Skin> Skins { get; } = Load<Skin>();
    public IReadOnlyList<BotName> BotNames { get; } = Load<BotName>();
    public IReadOnlyList<NineBox> NineBoxes { get; } = Load<NineBox>();
    public IReadOnlyList<PlayerHunter> PlayerHunters { get; } = Load<PlayerHunter>();
    public IReadOnlyList<WarriorsHunter> WarriorsHunters { get; } = Load<WarriorsHunter>();
    public IReadOnlyList<Check> Checks { get; } = Load<Check>();
    public IReadOnlyList<GuideHunter> GuideHunters { get; } = Load<GuideHunter>();
    public IReadOnlyList<Monster> Monsters { get; } = Load<Monster>();
    public IReadOnlyList<Levels> Levels { get; } = Load<Levels>();
    public IReadOnlyList<LuckyWheel> LuckyWheels { get; } = Load<LuckyWheel>();
    public IReadOnlyList<QWZReward> QWZRewards { get; } = Load<QWZReward>();

    /// <summary>The row of the chosen multi-player level, which must exist.</summary>
    public Levels CurrentLevel => GetLevelsById(MultiLevel) ?? throw NoRow(nameof(Levels), MultiLevel);

    public BaseBuild? GetBuildingById(int id) => Find(Buildings, static row => row.id, id);

    public SkillBuild? GetSkillBuildingById(int id) => Find(SkillBuildings, static row => row.id, id);

    public Shop? GetShopById(int id) => Find(Shops, static row => row.id, id);

    public Skin? GetSkinById(int id) => Find(Skins, static row => row.id, id);

    public RoleSkill? GetRoleSkillById(int id) => Find(RoleSkills, static row => row.id, id);

    public Levels? GetLevelsById(int id) => Find(Levels, static row => row.id, id);

    public AIControl? GetAIControlById(int id) => Find(AIControl, static row => row.id, id);

    /// <summary>
    /// Base buildings are searched first, so a skill row with the same id as a base row would never
    /// be found. Each call that finds a row makes a new object: compare results by id, and keep one
    /// at hand for checks made every frame.
    /// </summary>
    public BuildingData? GetBuildingDataById(int id) =>
        GetBuildingById(id) is { } row ? new BuildingData(row)
        : GetSkillBuildingById(id) is { } skill ? new BuildingData(skill)
        : null;

    /// <summary>A skin that must exist.</summary>
    public Skin Skin(int id) => GetSkinById(id) ?? throw NoRow(nameof(Skin), id);

    /// <summary>A skill that must exist.</summary>
    public RoleSkill RoleSkill(int id) => GetRoleSkillById(id) ?? throw NoRow(nameof(RoleSkill), id);

    /// <summary>A building that must exist.</summary>
    public BuildingData Building(int id) => GetBuildingDataById(id) ?? throw NoRow(nameof(BaseBuild), id);

    /// <summary>Whether a room has what the building of this id requires.</summary>
    public MatchBuildResponse MatchBuildingUpgrade(Room room, int id)
    {
        // Throws for an id in neither table, so a false CanUpgrade can only mean an unmet
        // prerequisite.
        var data = Building(id);
        return new MatchBuildResponse(MeetsPrerequisite(room, data), data);
    }

    /// <summary><see cref="MatchBuildingUpgrade"/> for a record already at hand; cheap enough to ask every frame.</summary>
    public bool MeetsPrerequisite(Room room, BuildingData data)
    {
        // Ids are compared, so within a type the better building must have the higher id: with a
        // need of 12, a built 13 passes and an 11 fails. Where nothing is built the id is null,
        // and null >= need is false.
        switch (data.needType)
        {
            case 0:
                return true;
            case BuildingTypes.Bed:
                return room.BedGround.BuildingData?.id >= data.need;
            case BuildingTypes.Door:
                // Warriors mode waives the door requirement; in other modes a room without a door
                // fails it.
                return GameMode == GameManager.GameModes.WarriorsMode || room.DoorGround?.BuildingData?.id >= data.need;
        }

        for (var i = 0; i < room.FloorGrounds.Count; i++)
        {
            // One match on any floor slot is enough. The type must match too, since a building of
            // another type may well have a higher id.
            if (room.FloorGrounds[i].BuildingData is { } built && built.type == data.needType && built.id >= data.need)
                return true;
        }

        return false;
    }

    /// <summary>What an AI owner will build in this match: one random skill building from each tab that has any.</summary>
    public List<SkillBuild> MatchAISkillBuildList()
    {
        var picks = new List<SkillBuild>();
        for (var tag = FirstSkillTag; tag <= LastSkillTag; tag++)
        {
            // A tab with nothing on offer is skipped, so a pick's position in the list does not
            // tell its tab. A row that SkillBuildingsOffered lists twice has two entries in the
            // draw against another's one.
            if (SkillBuildingsOffered(tag) is { Count: > 0 } offered)
                picks.Add(Rng.Rules.Pick(offered));
        }

        return picks;
    }

    /// <summary>The skill buildings of one tab that the current mode offers, each as often as its row names the mode.</summary>
    public List<SkillBuild> SkillBuildingsOffered(int tagType) =>
    [
        .. SkillBuildings
            .Where(row => row.tagType == tagType)
            .SelectMany(row => Enumerable.Repeat(row, GameMode.TimesListed(row.mode))),
    ];

    /// <summary>
    /// The file name is the row type's name, so renaming a row class changes which table is read.
    /// </summary>
    private static IReadOnlyList<T> Load<T>() where T : class, ITableRow =>
        Assets.Content.Table<T>($"tables/{typeof(T).Name}.csv");

    private static T? Find<T>(IReadOnlyList<T> rows, Func<T, int> idOf, int id) where T : class
    {
        // Scans from the top, so the first of two rows with the same id wins. The index loop and
        // the callers' static lambdas allocate nothing, which matters to lookups made often.
        for (var i = 0; i < rows.Count; i++)
        {
            if (idOf(rows[i]) == id)
                return rows[i];
        }

        return null;
    }

    private static ContentException NoRow(string table, int id) => new($"tables/{table}.csv has no row with the id {id}.");

    public readonly record struct MatchBuildResponse(bool CanUpgrade, BuildingData BuildingData);
}
