/*
 * Fills three tile maps of the plan's size from one pass over its cells: the floor, the trap field
 * and the walls. The traps start hidden, and only the solid walls map is returned, for the caller
 * to hand on. Picture variants come from Roll, so a cell keeps its look from one build to the
 * next.
 */
namespace Tavren.Game.Scenes;

/// <summary>Lays a plan's floors, walls and trap field.</summary>
internal static class BoardTiles
{
    private const int Variants = 3;

    /// <summary>The neighbours that make up the number of a wall's picture, lowest bit first.</summary>
    private static readonly Cell[] MaskBits = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    /// <summary>Returns the walls.</summary>
    public static TileMap Build(Grid grid, MapPlan plan)
    {
        var snow = Enumerable.Range(1, Variants).Select(n => Assets.Sprite($"Tiles/snow{n}")).ToArray();
        Sprite Snow(Cell cell) => snow[cell.Roll(Variants)];
        Sprite Tile(string name) => Assets.Sprite($"Tiles/{plan.Theme}/{name}");
        TileMap Add(string name, TileMap tiles) => grid.Owner.AddChild(name).Add(tiles);

        var floor = Add("Floor", new(grid, plan.Origin, plan.Size) { Layer = Layers.Ground, Surroundings = Snow });
        var traps = Add("Trap", new(grid, plan.Origin, plan.Size) { Layer = Layers.Marks, Color = Color.White.Faded(0.85f) });
        var walls = Add("Walls", new(grid, plan.Origin, plan.Size) { Layer = Layers.Walls, IsSolid = true });
        // The clip plays when its object is switched on, so whoever shows the traps gets the fade
        // without asking for it.
        traps.Owner.Hidden().Add(new Clip { PlaysOnEnable = true }).Fade(traps.Owner, 0, 1, 0.6f);

        foreach (var cell in plan.Cells)
        {
            var kind = plan[cell];
            floor[cell] = kind switch
            {
                CellKind.Snow or CellKind.Wall => Snow(cell),
                CellKind.Corridor or CellKind.Lair or CellKind.Lane => Tile($"corridor{cell.Roll(Variants) + 1}"),
                CellKind.Door => Tile("threshold"),
                _ => Tile($"room{cell.Roll(Variants) + 1}"),
            };
            // This map is solid, so a platform's tile here is what blocks walkers. A door gets
            // none, as DoorBuilder gives it a blocker of its own.
            walls[cell] = kind switch
            {
                CellKind.Wall => Tile($"wall{WallMask(plan, cell)}"),
                CellKind.Platform => Tile("threshold"),
                _ => null,
            };
            // The condition on the coordinates holds for both kinds. It picks one cell in five
            // along a row and shifts with the row: x = 0, 5 at y = 0, but x = 3, 8 at y = 1.
            if (kind is CellKind.Corridor or CellKind.Lane && (cell.X + (2 * cell.Y)) % 5 == 0)
                traps[cell] = Assets.Sprite("Board/trap");
        }

        return walls;
    }

    /// <summary>
    /// Walls to the north and east only give 1 + 2 = 3, so the picture is wall3. The number runs
    /// from 0 to 15, and neighbours off the map count as snow.
    /// </summary>
    private static int WallMask(MapPlan plan, Cell cell) =>
        MaskBits.Select((step, bit) => plan[cell + step] == CellKind.Wall ? 1 << bit : 0).Sum();
}
