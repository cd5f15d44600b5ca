/*
 * Numbers the kinds of building that a BaseBuild's type and needType refer to.
 */
namespace Tavren.Game.Core.Tables;

public static class BuildingTypes
{
    public const int Bed = 1;
    public const int Door = 2;
    public const int Tower = 3;
    public const int Power = 4;
    public const int Mine = 5;
    public const int Skill = 6;
}
