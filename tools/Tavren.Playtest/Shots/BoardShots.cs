/*
 * Takes pictures of the board in three ways: whole maps, free slots on several floors, and the
 * life of one room. Each map and each set of slots gets a match of its own from the studio.
 * TakeRoom instead stays in one match, where each picture builds on the state that the steps
 * before it left, so its order matters.
 */
using Tavren.Game.Scenes;
using static Tavren.Game.Match.GameManager;

namespace Tavren.Playtest.Shots;

/// <summary>Every map whole, and one room at playing size from the first step inside to the firework.</summary>
internal sealed class BoardShots : IShotList
{
    /// <summary>
    /// Added once to the width and once to the height, so it is the total for two opposite sides.
    /// </summary>
    private const float MarginCells = 3;

    private static readonly (GameModes Mode, string[] Maps)[] Modes =
    [
        (GameModes.SinglePlayer, ["StageOMap", "StageUMap"]),
        (GameModes.MultiPlayer, ["HearthMap", "LodgeMap", "CellarMap", "GlacierMap"]),
        (GameModes.HunterPlayer, ["GrulkesAbstractMap", "GrulkesImageMap"]),
        (GameModes.WarriorsMode, ["WarriorsMap"]),
        (GameModes.HunterPK, ["HunterPKMap"]),
        (GameModes.GuideMode, ["GuideMap"]),
    ];

    public void Take(Studio studio)
    {
        foreach (var (mode, maps) in Modes)
            Array.ForEach(maps, map => TakeMap(studio, mode, map));
        TakeRoom(studio);
        foreach (var map in (string[])["LodgeMap", "CellarMap", "GlacierMap"])
            TakeSlots(studio, GameModes.MultiPlayer, map);
        TakeSlots(studio, GameModes.WarriorsMode, "WarriorsMap");
    }

    /// <summary>
    /// Zooms out until the map fits, then hides the interface so that it covers nothing.
    /// </summary>
    private static void TakeMap(Studio studio, GameModes mode, string map)
    {
        studio.InMatch(mode, map);
        var size = (MapPlan.Load(map).Size.ToVector() + new Vector2(MarginCells)) * CellSize;
        var fit = size / Display.CanvasSize;
        // The larger ratio decides. If the map is twice as wide as the canvas but only as high,
        // the fit is (2, 1), and the view becomes two design heights tall so that the width fits
        // as well.
        Camera.Main!.ViewHeight = MathF.Max(fit.X, fit.Y) * Display.DesignSize.Y;
        Camera.Main.Owner.Position = default;
        GUIManager.Instance.Canvas.SetActive(false);
        studio.Snap($"map-{map}");
    }

    /// <summary>The marks of free slots have to read on every theme's floor.</summary>
    private static void TakeSlots(Studio studio, GameModes mode, string map)
    {
        var game = studio.InMatch(mode, map);
        var room = Scene.First<Room>()!;
        room.TurnToBuild();
        // Gives the marks half a second to appear before the camera is set and the picture taken.
        game.Advance(0.5f);
        Camera.Main!.Owner.Position = room.FloorGrounds[room.FloorGrounds.Count / 2].Owner.Position;
        GUIManager.Instance.Canvas.SetActive(false);
        studio.Snap($"board-slots-{map}");
    }

    /// <summary>
    /// Follows a room from the empty hall through entering, building and siege to the firework
    /// after its door falls.
    /// </summary>
    private static void TakeRoom(Studio studio)
    {
        var game = studio.InMatch(GameModes.MultiPlayer, "HearthMap");
        var match = GameManager.Instance;
        studio.Snap("board-hall");

        game.Advance(10);
        var room = Scene.All<Room>().First(each => !each.HasWork);
        // Nearest to the room's own position first. The indexes used below count along this order.
        var byDoor = room.FloorGrounds.OrderBy(slot => slot.Owner.DistanceTo(room.Owner)).ToList();
        match.Player.Position = byDoor[3].Owner.Position;
        game.Advance(1);
        studio.Snap("board-room-entered");

        game.Tap(room.Bed.Child("TopBtn/Bubble"));
        // The bed's bubble has to be tapped first, and the button may take some frames before it
        // can be.
        game.Until(() => game.CanTap("CancelBtn"));
        game.Tap("CancelBtn");
        DataManager.Instance.Gold = 300;
        // Pairs the seven ids with the seven nearest slots, so 3001 gets the nearest and
        // byDoor[5], which is made dizzy later, gets 4001.
        foreach (var (slot, id) in byDoor.Zip((int[])[3001, 3002, 3004, 3006, 6001, 4001, 5001]))
        {
            slot.BuildingData = DataManager.Instance.Building(id);
            slot.InitData();
        }

        game.Advance(1);
        studio.Snap("board-room-built");

        // Mirrors the nearest slot across the room's position: with the room at (0, 0) and the
        // slot at (0, 1), the hunter goes to (0, -1).
        match.HunterControllers[0].Owner.SetActive(true).Position =
            room.Owner.Position + (room.Owner.Position - byDoor[0].Owner.Position);
        room.DoorGround!.Health.Hurt(40);
        room.DoorAbility!.DoHeal();
        byDoor[5].DoDizzy(5);
        // Waits for a shot to be heard, so the picture is taken in the middle of the fight.
        game.Until(() => game.Sound.TimesPlayed("shot") > 0);
        game.Advance(0.05f);
        studio.Snap("board-room-besieged");

        game.Find("Grid").Child("Trap").SetActive(true);
        room.DoorGround.DoDead();
        room.BeanFloor!.SetTrigger("Fire");
        Camera.Main!.Owner.Position = room.BeanFloor.Owner.Position;
        // The fire was triggered just above; this lets it play before the picture.
        game.Advance(5);
        studio.Snap("board-room-firework");
    }
}
