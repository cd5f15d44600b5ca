using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

/// <summary>Short cuts to the situations in which roles show what they do.</summary>
public abstract class RoleTest
{
    protected static GameManager Match => GameManager.Instance;
    protected static PlayerController Player => Match.PlayerController!;
    protected static Room FreeRoom =>
        Match.Rooms.Select(each => each.Get<Room>()).First(room => Match.AIs.All(ai => ai.TargetRoom != room));

    /// <summary>The cell before a room's door, or with -1 the one behind it.</summary>
    protected static Vector2 Doorstep(Room room, int side = 1)
    {
        var inside = room.FloorGrounds.MinBy(slot => slot.Owner.DistanceTo(room.Door!))!.Owner.Position;
        return room.Door!.Position + ((room.Door.Position - inside) * side);
    }

    protected static Room PutToBed(GameDriver game)
    {
        var room = FreeRoom;
        Player.Owner.Position = room.Bed.Position;
        game.Until(() => Match.PlayerCondition == PlayerConditions.Bed);
        Scene.First<GiftPopup>()?.Hide();
        game.Settle();
        return room;
    }

    protected static HunterController StartHunt(GameDriver game)
    {
        Match.ChangeGameCondition(GameConditions.Hunt);
        game.Until(() => Match.HunterControllers is [{ HunterData: not null, Owner.IsActive: true }, ..]);
        return Match.HunterControllers[0];
    }

    protected static void BringTo(HunterController hunter, Vector2 position)
    {
        hunter.Owner.Position = position;
        hunter.RePath();
    }

    /// <summary>How many blows a hunter lands in so many seconds of game time, counted from its first.</summary>
    protected static int CountHits(GameDriver game, HunterController hunter, Health victim, float seconds)
    {
        const float Plenty = 100_000;
        victim.SetHealth(Plenty);
        game.Until(() => victim.CurrentHealth < Plenty);
        victim.SetHealth(Plenty);
        game.Advance(seconds / Time.Scale);
        return (int)MathF.Round((Plenty - victim.CurrentHealth) / hunter.HunterData!.attack);
    }
}
