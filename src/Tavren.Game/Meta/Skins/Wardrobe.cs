namespace Tavren.Game.Meta;

/// <summary>What the screens that deal in skins do to the player's data.</summary>
internal static class Wardrobe
{
    private static DataManager Player => DataManager.Instance;

    public static List<Skin> SkinsOf(int side) => [.. Player.Skins.Where(skin => skin.type == side)];

    /// <summary>Whether its side wears it in the next match.</summary>
    public static bool IsWorn(this Skin skin) =>
        skin.id == (skin.type == SkinTypes.Hunter ? Player.HunterSkin : Player.PlayerSkin);

    public static bool IsOwned(this Skin skin) => Player.MatchSkinHas(skin.id);

    public static bool IsFree(this RoleSkill skill) => skill.lockType is SkillLocks.Free or SkillLocks.WithSkin;

    public static bool CostsCoins(this RoleSkill skill) => skill.lockType == SkillLocks.Coins;

    public static RoleSkill? SkillAt(this Skin skin, int slot)
    {
        var ids = skin.SkillIds();
        return slot < ids.Length ? Player.RoleSkill(ids[slot]) : null;
    }

    /// <summary>Names a skill slot in events and video placements.</summary>
    public static string Payload(Skin skin, int slot) => $"{{ \"id\": {skin.id.ToText()},  \"skill\": {slot.ToText()}}}";

    public static void EndTrials() => (Player.PlayerSkinTry, Player.HunterSkinTry) = (0, 0);

    public static void ChangeSkin(Skin skin)
    {
        if (skin.type == SkinTypes.Hunter)
            Player.HunterSkin = skin.id;
        else
            Player.PlayerSkin = skin.id;
        GUIManager.Instance.ShowTerm("TipUseSkinSuccess");
    }

    public static void UnlockSkill(Skin skin, int slot)
    {
        Player.UnlockSkinSkill(skin.id, slot);
        Player.SaveData();
    }

    /// <summary>Whether the player has a skin's skill. A free one is recorded here, for the next save to keep.</summary>
    public static bool ClaimSkill(Skin skin, int slot, RoleSkill skill)
    {
        if (!skin.IsOwned())
            return false;
        if (skill.IsFree())
            Player.UnlockSkinSkill(skin.id, slot);
        return Player.MatchSkinSkillHas(skin.id, slot);
    }

    public static void ShowNeedTip(Skin needed) =>
        GUIManager.Instance.Refuse("TipNeedSkin", "TipNeedSkinName", needed.LocalName());
}
