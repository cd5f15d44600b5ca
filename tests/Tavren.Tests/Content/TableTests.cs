using System.Text.RegularExpressions;
using Tavren.Game.Scenes;
using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

/// <summary>Every reference from one piece of content to another, checked before a player can meet it.</summary>
public sealed partial class TableTests
{
    private readonly List<string> faults = [];

    private static DataManager Tables => DataManager.Instance;

    [Fact]
    public void BuildingsChainUpAndHaveTheirPictures()
    {
        using var game = GameDriver.Bare();
        Check(Tables.Buildings, "id", row => row.id == (row.type * 1000) + row.level);
        Check(Tables.Buildings, "ground", row =>
            row.level > 1 ? row.ground == row.id - 1 : (row.ground == 0) == (row.type >= BuildingTypes.Tower));
        Check(Tables.Buildings, "need", row => row.needType == 0 || Tables.GetBuildingById(row.need)?.type == row.needType);
        Check(Tables.Buildings, "path", row => HasPicture("TileImage/" + row.path));
        Check(Tables.Buildings, "pathEX", row => row.type != BuildingTypes.Tower || HasPicture("TileImage/" + row.pathEX));
        Check(Tables.Buildings, "bulletPath", row =>
            row.type != BuildingTypes.Tower || HasPicture("TileImage/" + row.bulletPath));
        Check(Tables.Buildings, "costGold", row => row.costGold < int.MaxValue / 1000);
        Check(Tables.SkillBuildings, "path", row => HasPicture("TileImage/" + row.path));
        Check(Tables.SkillBuildings, "id", row => SkillBuildings.Create(row.id) is not null);
        Assert.Empty(faults);
        Assert.Equal(
            Tables.SkillBuildings.Select(row => (row.id, row.tagType)),
            Tables.Shops.Select(row => (row.id, row.tagType)));
        Assert.Equal([3001, 4001, 5001], Tables.Buildings.Where(row => row.ground == 0).Select(row => row.id));
        foreach (var mode in (GameModes[])[GameModes.MultiPlayer, GameModes.HunterPlayer])
        {
            Tables.GameMode = mode;
            Assert.Equal([2, 3, 4], Tables.MatchAISkillBuildList().Select(row => row.tagType));
        }
    }

    [Fact]
    public void EverySkinCanBeObtainedAndHasItsPicturesAnimationsAndSkills()
    {
        using var game = GameDriver.Bare();
        var levelRewards = Tables.Levels.Select(level => level.reward).ToList();
        Check(Tables.Skins, "path", row => HasPicture("Skin/" + row.path) && HasItsAnimations(row));
        Check(Tables.Skins, "avatarPath", row => HasPicture("Skin/" + row.avatarPath));
        Check(Tables.Skins, "skills", row =>
            row.SkillIds() is { Length: <= 4 } ids && ids.All(id => Tables.GetRoleSkillById(id) is not null));
        Check(Tables.Skins, "lockType", row => row.lockType switch
        {
            SkinLocks.Coins => NumberList.Parse(row.cost) is [> 0],
            SkinLocks.SignIn => Tables.Checks.Any(day => day.type == 2 && day.itemId == row.id),
            SkinLocks.LevelReward => levelRewards.Contains($"3,{row.id}"),
            _ => true,
        });
        Check(Tables.RoleSkills, "id", row => Skills.Create(row.id) is not null && Terms.ContainsKey(row.id.ToText())
            && Tables.Skins.Any(skin => skin.SkillIds().Take(row.isActive == 0 ? 4 : 3).Contains(row.id)));
        Check(Tables.RoleSkills, "path", row => HasPicture("Skill/" + row.path));
        Check(Tables.RoleSkills, "lockTimes", row =>
            row.lockType != SkillLocks.Coins || NumberList.Parse(row.lockTimes) is [> 0]);
        Assert.Empty(faults);
    }

    [Fact]
    public void LevelsAndWavesNameHuntersMapsAndRewardsThatExist()
    {
        using var game = GameDriver.Bare();
        Check(Tables.Levels, "id", row => Tables.GetAIControlById(row.id) is not null);
        Check(Tables.Levels, "map", row => Catalog.Scenes.Any(scene => scene.Name == row.map));
        Check(Tables.Levels, "skin", row =>
            NumberList.Parse(row.skin) is var skins && skins.Length == row.max && skins.All(IsSkin));
        Check(Tables.Levels, "levelMax", row => row.levelMax < Tables.Hunters.Count && row.levelMax <= Tables.Monsters.Count);
        Check(Tables.Levels, "playerNum", row => NumberList.Parse(row.playerNum) is [var least, var most] && least < most);
        Check(Tables.Levels, "reward", row => NumberList.Parse(row.reward) switch
        {
            [1, > 0] => true,
            [2, var id, > 0] => IsStock(id),
            [3, var id] => IsSkin(id),
            _ => false,
        });
        Check(Tables.AIControl, "towerProb", row =>
            NumberList.Parse(row.towerProb).Length == NumberList.Parse(row.towerTime).Length);
        Check(Tables.SingleLevels, "level", row => row.level >= 1 && row.level < Tables.SingleLevels.Count && IsSkin(row.skin));
        Check(Tables.WarriorsHunters, "level", row =>
            row.level >= 1 && row.level <= Tables.WarriorsHunters.Count && IsSkin(row.skin));
        Check(Tables.WarriorsHunters, "count", row => (row.count - 1) * 0.6f < Data.WarriorsModeTurnTime);
        Check(Tables.GuideHunters, "skin", row => IsSkin(row.skin));
        Check(Tables.Checks, "itemId", row => IsPrize(row.type, row.itemId));
        Check(Tables.LuckyWheels, "itemId", row => IsPrize(row.type, row.itemId));
        Check(Tables.NineBoxes, "random1", row => NumberList.Parse(row.random1) is [var least, var most] && least <= most);
        Check(Tables.NineBoxes, "random2", row =>
            NumberList.Parse(row.random2).Chunk(2).All(pair => pair is [var id, > 0] && IsStock(id)));
        Check(Tables.BotNames, "name", row => !(row.name + row.name_zh).Contains(','));
        Assert.Empty(faults);
        Assert.Equal(
            (9, 7, 8, 100),
            (Tables.NineBoxes.Count, Tables.Checks.Count, Tables.LuckyWheels.Count, Tables.LuckyWheels.Sum(row => row.freePro)));
    }

    [Fact]
    public void EveryTextIsInEveryLanguageWithTheSameParameters()
    {
        foreach (var (term, texts) in Terms)
        {
            var parameters = texts.Select(text => string.Concat(Parameter().Matches(text).Select(match => match.Value).Order()));
            if (texts.Any(string.IsNullOrWhiteSpace) || parameters.Distinct().Count() > 1)
                faults.Add($"text, term {term}");
        }

        foreach (var table in ContentFolder.Shipped.List("tables", ".csv"))
        {
            var file = new CsvFile(ContentFolder.Shipped, $"tables/{table}.csv");
            var localised = file.Columns.Index().Where(column => file.Columns.Contains(column.Item.Split('_')[0] + "_e"));
            faults.AddRange(
                from column in localised
                from row in file.Rows.Index()
                where row.Item[column.Index].Length == 0
                select file.Fault(row.Index, column.Item, "no text").Message);
        }

        Assert.Empty(faults);
    }

    private static IReadOnlyDictionary<string, string[]> Terms => Glossary.Of(ContentFolder.Shipped).Terms;

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Parameter();

    private static bool HasPicture(string key) => Assets.Content.Has($"art/{key}.svg") && Assets.Sprite(key).Size.X > 0;

    private static bool IsSkin(int id) => Tables.GetSkinById(id) is not null;

    private static bool IsStock(int id) => Tables.GetShopById(id) is not null;

    private static bool IsPrize(int type, int id) => type is 0 or 1 || (type == 2 && IsSkin(id)) || (type == 3 && IsStock(id));

    private static bool HasItsAnimations(Skin skin)
    {
        var animations = Assets.Content.Skeleton(skin.path).Animations;
        string[] strikes = ["attack", "run_attack"];
        return skin.type == SkinTypes.Defender
            ? ((string[])["await", "walk", "role", "working"]).All(animations.ContainsKey)
            : ((string[])["await", "run", "role", "dead"]).All(animations.ContainsKey)
                && strikes.All(name => animations.GetValueOrDefault(name)?.Events is [{ Name: "attack" }]);
    }

    private void Check<T>(IReadOnlyList<T> rows, string column, Func<T, bool> isSound) => faults.AddRange(
        rows.Index().Where(row => !isSound(row.Item))
            .Select(row => $"tables/{typeof(T).Name}.csv, row {row.Index + 2}, column {column}"));
}
