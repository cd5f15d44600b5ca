namespace Tavren.Game.Match;

public sealed partial class GuideMode
{
    /// <summary>What the player has just done: the data of the guide-step message.</summary>
    public enum EventType
    {
        PlayerNearBed,
        PlayerInBed,
        BuildingBuildClick,
        BuildingTagClick,
        BuildingBuildOver,
        HunterDead,
        RepairDoor,
    }
}
