namespace Tavren.Driver;

/// <content>
/// A hunter on the room's side of a whole, shut door has nothing left to strike but the bed, and the player loses behind a
/// door that never gave way.
/// </content>
internal sealed partial class Watchdog
{
    private void CheckShutIn(Sight sight)
    {
        if (sight.Match is not { } match)
            return;
        foreach (var room in match.Rooms.Select(each => each.Get<Room>()).Where(room => room.IsDoorClosed))
        {
            foreach (var hunter in match.HunterControllers.Where(hunter => hunter is { Owner.IsActive: true, IsDead: false }))
            {
                // Its middle, not its edge: one leaning on the door from outside is where it should be.
                if (room.Holds(hunter.Owner.Position, radius: 0))
                    Forbid(true, $"{hunter.Owner.Path} is shut in {room.Owner.Path} behind its whole door");
            }
        }
    }
}
