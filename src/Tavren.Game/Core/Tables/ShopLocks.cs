namespace Tavren.Game.Core.Tables;

/// <summary>How stock is obtained.</summary>
public static class ShopLocks
{
    public const int Coins = 1;
    public const int Video = 2;
}
