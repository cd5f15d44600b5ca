namespace Tavren.Game.Roles;

/// <summary>What a walker needs to know of a room's door.</summary>
public static class RoomDoors
{
    extension(Room room)
    {
        /// <summary>The door stands and is shut, so nobody passes.</summary>
        public bool IsDoorClosed =>
            room.DoorGround is { Health.IsDead: false } && room.DoorTopBtn is { Collider2D.IsActive: true };
    }
}
