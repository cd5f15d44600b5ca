/*
 * Numbers the sides that a Skin's type can name.
 */
namespace Tavren.Game.Core.Tables;

public static class SkinTypes
{
    public const int Defender = 1;
    public const int Hunter = 2;
}
