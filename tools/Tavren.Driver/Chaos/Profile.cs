namespace Tavren.Driver;

/// <summary>A player whom the monkey stands in for.</summary>
/// <param name="IsRich">Owns every skill, has a full store, and now and then finds gold in a match.</param>
internal sealed record Profile(string Name, Dictionary<string, object> Preferences, bool IsRich = false)
{
    private const int RichStock = 50;

    public static Profile Any(Rng dice) => dice.Range(0, 5) switch
    {
        0 => new("new", []),
        1 => new("beginner", new() { [PreferenceKeys.GuideOver] = 1 }),
        2 => new("far along", Veteran(coins: dice.Range(0, 300), levelsWon: dice.Range(14, 21))),
        _ => new("rich", Veteran(coins: 100_000, levelsWon: dice.Range(0, 21)), IsRich: true),
    };

    /// <summary>Hands over what the preferences cannot hold, once the game is running.</summary>
    public void Endow(Rng dice)
    {
        if (!IsRich)
            return;

        var data = DataManager.Instance;
        foreach (var gadget in data.SkillBuildings)
            data.ShopData[gadget.id] = RichStock;
        data.PlayerSkin = MasterAnySkin(SkinTypes.Defender);
        data.HunterSkin = MasterAnySkin(SkinTypes.Hunter);

        int MasterAnySkin(int type)
        {
            var skin = dice.Pick([.. data.Skins.Where(each => each.type == type && each.id != HunterData.SmallHunterSkin)]);
            for (var slot = 0; slot < skin.SkillIds().Length; slot++)
                data.UnlockSkinSkill(skin.id, slot);
            data.SkinBuy(skin.id);
            return skin.id;
        }
    }

    private static Dictionary<string, object> Veteran(int coins, int levelsWon) => new()
    {
        [PreferenceKeys.GuideOver] = 1,
        [nameof(DataManager.IsGuide)] = 1,
        [nameof(DataManager.Coin)] = coins,
        [nameof(DataManager.MultiLevelProgress)] = levelsWon,
    };
}
