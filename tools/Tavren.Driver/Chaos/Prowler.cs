/*
 * Each `Act` takes one step towards a goal that is redrawn every 2 to 12 seconds, and taps
 * something at random whenever the tap timer has run out.
 */
namespace Tavren.Driver;

/// <summary>Wanders in and out of rooms, anyone's, lingers in doorways and works every door and bed that it passes.</summary>
internal sealed class Prowler(GameDriver game, Rng dice) : IPlayer
{
    private readonly Walker walker = new(game);
    private Room? room;
    private Vector2 goal;
    private double movesOnAt;
    private double tapsAt;

    public void Act()
    {
        if (room is null || Time.Seconds > movesOnAt)
        {
            room = dice.Pick(GameManager.Instance.Rooms).Get<Room>();
            // Two times in five the doorway; a room without a door falls back to a floor tile.
            goal = (dice.Value < 0.4f ? room.Door : null)?.Position ?? dice.Pick(room.FloorGrounds).Owner.Position;
            movesOnAt = Time.Seconds + dice.Range(2, 12f);
        }

        walker.Towards(goal);
        if (Time.Seconds < tapsAt)
            return;

        tapsAt = Time.Seconds + dice.Range(0, 1.5f);
        // Taps where the player stands, and in the room it is heading for only while between
        // rooms.
        var here = GameManager.Instance.PlayerController?.CurrentRoom ?? room;
        if (here.Owner.AllInChildren<TapArea>().FindAll(area => game.CanTap(area.Owner)) is { Count: > 0 } areas)
            game.TryTap(dice.Pick(areas).Owner);
    }
}
