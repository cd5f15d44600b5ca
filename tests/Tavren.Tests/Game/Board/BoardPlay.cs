using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

/// <summary>Short cuts for the tests of the board.</summary>
internal static class BoardPlay
{
    public const int Tower = 3001;

    public static Room RoomAt(int index) => GameManager.Instance.Rooms[index].Get<Room>();

    /// <summary>A match in which the player lies in the first room's bed, with the gift turned down.</summary>
    public static GameDriver Asleep(GameModes mode = GameModes.SinglePlayer)
    {
        var game = GameDriver.InMatch(mode);
        game.LieDown(RoomAt(0));
        return game;
    }

    public static void LieDown(this GameDriver game, Room room)
    {
        GameManager.Instance.Player.Position = room.Bed.Position;
        game.Until(() => game.CanTap("CancelBtn"));
        game.Tap("CancelBtn");
        Camera.Main!.Owner.Position = room.Owner.Position;
        game.Settle();
    }

    /// <summary>Puts a building on a slot for nothing.</summary>
    public static BuildingGround Put(this BuildingGround slot, int id)
    {
        slot.BuildingData = DataManager.Instance.Building(id);
        slot.InitData();
        return slot;
    }

    public static void Wreck(this BuildingGround slot) => slot.Health.Hurt(slot.Health.MaxHealth);

    /// <summary>A sturdy hunter that stands still, since the hunt has not begun.</summary>
    public static HunterController Dummy(this GameDriver game, Vector2 position)
    {
        var match = GameManager.Instance;
        var hunter = match.HunterControllers.FirstOrDefault()
            ?? match.CopyHunter(Scene.Root.FirstInChildren<HunterController>(includeInactive: true)!);
        hunter.Owner.SetActive(true).Position = position;
        game.Settle();
        hunter.Health.SetHealth(1000);
        return hunter;
    }
}
