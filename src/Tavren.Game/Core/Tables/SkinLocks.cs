/*
 * Numbers the values of a Skin's lockType; 4 is OwnedFromStart here but Coins in SkillLocks.
 */
namespace Tavren.Game.Core.Tables;

/// <summary>How a skin is obtained.</summary>
public static class SkinLocks
{
    public const int Coins = 1;
    public const int Video = 2;
    public const int SignIn = 3;
    public const int OwnedFromStart = 4;
    public const int LevelReward = 5;
}
