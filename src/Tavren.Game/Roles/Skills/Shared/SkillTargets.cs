namespace Tavren.Game.Roles;

/// <summary>What skills and skill buildings ask of the things they act on.</summary>
public static class SkillTargets
{
    /// <summary>Takes a share of the maximum; true when the health is dead afterwards.</summary>
    public static bool HurtShare(this Health health, float share) => health.Hurt(health.MaxHealth * share);

    public static void HealShare(this Health health, float share) => health.Heal(health.MaxHealth * share);

    /// <summary>The door's slot, unless the room has no door or it is broken.</summary>
    public static BuildingGround? StandingDoor(this Room room) => room.DoorGround is { Health.IsDead: false } door ? door : null;

    public static Room? TargetOrNearestRoom(this HunterController hunter) =>
        hunter.TargetRoom ?? GameManager.Instance.Rooms.MinBy(hunter.Owner.DistanceTo)?.Get<Room>();
}
