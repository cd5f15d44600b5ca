/*
 * Turns a map's name into a furnished scene and returns the pieces that later code is wired to.
 * Build loads the plan and makes the grid first, because tiles, decor, rooms, hunter cells and
 * camera all take their positions from those two. Scenery goes under the grid's object, while
 * rooms and hunter cells go under Map. The camera has to exist before CameraMove and CameraFollow,
 * which both hold its object.
 */
namespace Tavren.Game.Scenes;

/// <summary>Builds a map's board: its tiles and decor, rooms, hunter cells and camera.</summary>
public static class BoardBuilder
{
    public const float CellSize = GameManager.CellSize;

    private const float ViewHeight = 16;
    private const int FollowSpeed = 7;

    public static BoardParts Build(SceneObject scene, string mapName)
    {
        var plan = MapPlan.Load(mapName);
        var grid = scene.AddChild("Grid").Add(new Grid { CellSize = CellSize });
        var walls = BoardTiles.Build(grid, plan);
        BoardDecor.Build(grid, plan);
        grid.Owner.AddChild("Outdoors").Add(new Outdoors(plan, grid) { Layer = Layers.Marks });

        var map = scene.AddChild("Map");
        var rooms = map.AddChild("Rooms");
        var lairs = map.AddChild("HunterCells");
        // The name is worked out before the child is added, so the count is still 0 for the first
        // lair, which becomes HunterCell1. The children keep the plan's order, and
        // BoardParts.HunterStart relies on that.
        foreach (var lair in plan.Lairs)
            AddLair(lairs.AddChild($"HunterCell{lairs.Children.Count + 1}", grid.CellCenter(lair)));

        var camera = scene.AddChild("Camera", grid.CellCenter(plan.PlayerStart))
            .Add(new Camera { ViewHeight = ViewHeight, Background = Palette.Night });
        return new BoardParts
        {
            Plan = plan,
            Grid = grid,
            Walls = walls,
            Map = map,
            Rooms = [.. plan.Rooms.Select((room, i) => new RoomBuilder(grid, plan, room).Build(rooms.AddChild($"Room{i}")))],
            HunterCells = lairs,
            Effect = scene.AddChild("Effect"),
            Camera = camera,
            CameraMove = scene.AddChild("CameraMove").Hidden().Add(new CameraMove { Camera = camera.Owner }),
            CameraFollow = scene.AddChild("CameraFollow").Add(new CameraFollow { Camera = camera.Owner, Speed = FollowSpeed }),
        };
    }

    /// <summary>
    /// Glow and crosses are kept in locals because the heal feedback at the end flashes the one and
    /// bursts the other, so both must be built before it.
    /// </summary>
    private static void AddLair(SceneObject lair)
    {
        lair.AddPicture("Stone", "Board/hunterCell", Layers.Marks, scale: 1.15f);
        var glow = lair.AddLight("Glow", "Board/hunterCellGlow", Layers.Marks, 2.4f * CellSize, Color.White)
            .Owner.Throb(0.18f, 1.8f);
        lair.Emit(new Sparks
        {
            Sprite = EffectKit.Art("ember"), IsStream = true, Count = 5, Life = 1.8f, Speed = 0.6f, Spread = 30,
            Source = new(0.7f, 0.5f), StartSize = 0.22f, EndSize = 0.08f,
        });
        var crosses = lair.Emit(new Sparks
        {
            Sprite = EffectKit.Art("healCross"), Count = 4, Life = 0.8f, Speed = 1.6f, Spread = 50,
            Source = new(0.7f), EndSize = 0.2f,
        });
        lair.Add(new Trigger { Size = new Vector2(CellSize) });
        lair.Add(new AbilityHunterCell
        {
            HealFeedback = lair.Add<Feedback>().Burst(crosses).Flash(glow, Palette.Yes, 0.5f)
                .SoundFrom(lair, "heal", volume: 0.3f),
        });
    }
}
