namespace Tavren.Game.Core;

/// <content>What the player owns: the save record.</content>
public sealed partial class DataManager
{
    private const int SkillSlots = 4;

    private GameDataStruct? gameData;

    /// <summary>Whether <see cref="Init"/> has read the record. Until then there is nothing that may be saved.</summary>
    public bool HasGameData => gameData is not null;

    public GameDataStruct GameData => gameData ?? throw new InvalidOperationException("The save file has not been loaded yet.");
    public Dictionary<int, int> ShopData => GameData.ShopData;
    public Dictionary<int, int> SkinData => GameData.SkinData;
    public Dictionary<int, List<int>> SkinSkillData => GameData.SkinSkillData;
    public Dictionary<int, int> TrySkinFreeList => GameData.TrySkinFreeList;

    public void Init() => LoadData();

    public void LoadData()
    {
        gameData = SaveFile.Load() ?? new GameDataStruct();
        FillOnce(PreferenceKeys.HasInitShopData, () =>
        {
            foreach (var row in SkillBuildings)
                ShopData.TryAdd(row.id, 1);
        });
        FillOnce(PreferenceKeys.HasInitSkinData, () =>
        {
            foreach (var row in Skins)
                SkinData.TryAdd(row.id, 0);
            SkinData[playerSkin] = SkinData[hunterSkin] = 1;
        });
        if (IsNewDay(PreferenceKeys.LastDayGameData))
            TrySkinFreeList.Clear();
    }

    public void SaveData() => SaveFile.SaveSoon(GameData);

    public void ShopBuy(int id, long num)
    {
        ShopData[id] = Saturating.Add(ShopData.GetValueOrDefault(id), num);
        SaveData();
    }

    /// <summary>
    /// How many of a building the player may place. Only skill buildings are counted; of the rest there is always one.
    /// </summary>
    public int MatchShopDataNum(int id, BuildingData? data = null) =>
        (data ?? Building(id)).type == BuildingTypes.Skill ? ShopData.GetValueOrDefault(id) : 1;

    public void SkinBuy(int id)
    {
        SkinData[id] = 1;
        SaveData();
        SocialManager.Instance.LogEvent("解锁皮肤", IdData(id));
    }

    public bool MatchSkinHas(int id) =>
        SkinData.GetValueOrDefault(id) == 1 || GetSkinById(id)?.lockType == SkinLocks.OwnedFromStart;

    public bool MatchSkinSkillHas(int skinId, int skillNo)
    {
        if (SkinSkillData.GetValueOrDefault(skinId)?.ElementAtOrDefault(skillNo) == 1)
            return true;

        var skillId = GetSkinById(skinId)?.SkillIds().ElementAtOrDefault(skillNo) ?? 0;
        return MatchSkinHas(skinId) && GetRoleSkillById(skillId)?.lockType == SkillLocks.WithSkin;
    }

    /// <summary>Besides the skills that are owned, the player has the free ones, and all those of a skin on trial.</summary>
    public bool PlayerHasSkill(int skinId, int skillId, int skillNo) =>
        GetRoleSkillById(skillId)?.lockType == SkillLocks.Free || IsOnTrial(skinId) || MatchSkinSkillHas(skinId, skillNo);

    /// <summary>The trial offer shows a skin with its skills, and the match must give what it showed.</summary>
    private bool IsOnTrial(int skinId) => skinId != 0 && (skinId == PlayerSkinTry || skinId == HunterSkinTry);

    /// <summary>Does not save; the caller does.</summary>
    public void UnlockSkinSkill(int skinId, int skillNo)
    {
        if (!SkinSkillData.TryGetValue(skinId, out var flags))
            SkinSkillData[skinId] = flags = [.. new int[SkillSlots]];
        RaiseFlag(flags, skillNo);
    }

    /// <summary>Runs once an installation. It counts as done only when its result is on disk.</summary>
    private void FillOnce(string key, Action fill)
    {
        if (Preferences.GetInt(key) != 0)
            return;

        fill();
        if (SaveFile.Save(GameData))
            Preferences.SetInt(key, 1);
    }
}
