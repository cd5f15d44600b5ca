namespace Tavren.Game.Core.Tables;

/// <summary>How a skin's skill is obtained. Any other value takes a video.</summary>
public static class SkillLocks
{
    public const int Free = 1;
    public const int WithSkin = 3;
    public const int Coins = 4;
}
