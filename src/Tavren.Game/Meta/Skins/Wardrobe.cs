using System.Globalization;

namespace Tavren.Game.Meta;

/// <summary>What the screens that deal in skins do to the player's data.</summary>
internal static class Wardrobe
{
    private static DataManager Player => DataManager.Instance;

    public static List<Skin> SkinsOf(int side) => [.. Player.Skins.Where(skin => skin.type == side)];

    /// <summary>The id of the skin that a side wears in its next match.</summary>
    public static int WornBy(int side) => side == SkinTypes.Hunter ? Player.HunterSkin : Player.PlayerSkin;

    public static bool IsOwned(this Skin skin) => Player.MatchSkinHas(skin.id);

    public static bool IsFree(this RoleSkill skill) => skill.lockType is SkillLocks.Free or SkillLocks.WithSkin;

    public static bool CostsCoins(this RoleSkill skill) => skill.lockType == SkillLocks.Coins;

    public static RoleSkill? SkillAt(this Skin skin, int slot) =>
        skin.SkillIds() is var ids && slot < ids.Length ? Player.RoleSkill(ids[slot]) : null;

    public static int Price(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Names a skill slot in events and video placements.</summary>
    public static string Payload(Skin skin, int slot) => $"{{ \"id\": {skin.id.ToText()},  \"skill\": {slot.ToText()}}}";

    public static void EndTrials() => (Player.PlayerSkinTry, Player.HunterSkinTry) = (0, 0);

    public static void Equip(Skin skin)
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

    /// <summary>Whether the player has a skin's skill. A free one is handed over the first time that this is asked.</summary>
    public static bool ClaimSkill(Skin skin, int slot, RoleSkill skill)
    {
        if (!skin.IsOwned())
            return false;
        if (skill.IsFree() && !Player.MatchSkinSkillHas(skin.id, slot))
            UnlockSkill(skin, slot);
        return Player.MatchSkinSkillHas(skin.id, slot);
    }

    public static void ShowNeedTip(Skin needed) =>
        GUIManager.Instance.ShowTerm("TipNeedSkin", "TipNeedSkinName", needed.LocalName());
}
