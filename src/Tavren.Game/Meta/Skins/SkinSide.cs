namespace Tavren.Game.Meta;

/// <summary>The values of a skin's type.</summary>
public static class SkinSide
{
    public const int Defender = 1;
    public const int Hunter = 2;

    public static List<Skin> SkinsOf(int side) => [.. DataManager.Instance.Skins.Where(skin => skin.type == side)];

    /// <summary>The id of the skin that a side wears in its next match.</summary>
    public static int WornBy(int side) => side == Hunter ? DataManager.Instance.HunterSkin : DataManager.Instance.PlayerSkin;
}
