/*
 * Adds pictures and lights under one Decor object, reading the plan without changing it. Build
 * first passes the rooms to Furnish, which lays a rug and lamplight, and a runner where there is a
 * door. Then it passes the cells to Dress, which scatters floor marks, casts shadows below walls
 * and calls Hang for things on them. Choices follow from cell coordinates, so a plan is furnished
 * the same way each time.
 */
namespace Tavren.Game.Scenes;

/// <summary>
/// Furnishes a plan with what no rule sees: shadows, rugs, lamplight, things on the walls and marks on the floor.
/// </summary>
internal sealed class BoardDecor(SceneObject holder, Grid grid, MapPlan plan)
{
    private const float Side = BoardBuilder.CellSize;
    private const int HangingSpacing = 3;

    private static readonly string[] RoomHangings = ["painting", "shelf", "window", "antlers"];
    private static readonly string[] CorridorHangings = ["sconce", "banner", "sconce", "antlers"];
    private static readonly string[] FloorMarks = ["crack", "puddle", "leaves", "crack"];

    public static void Build(Grid grid, MapPlan plan)
    {
        var decor = new BoardDecor(grid.Owner.AddChild("Decor"), grid, plan);
        foreach (var room in plan.Rooms)
            decor.Furnish(room);
        foreach (var cell in plan.Cells)
            decor.Dress(cell);
    }

    /// <summary>
    /// Both corners are included: from (0, 0) to (1, 2) gives 2 x 3 = 6 cells.
    /// </summary>
    private static IEnumerable<Cell> Block(Cell low, Cell high) =>
        from y in Enumerable.Range(low.Y, high.Y - low.Y + 1)
        from x in Enumerable.Range(low.X, high.X - low.X + 1)
        select new Cell(x, y);

    private void Furnish(RoomPlan room)
    {
        var rug = RugArea(room);
        var view = holder.AddPicture("Rug", $"Tiles/{plan.Theme}/rug", Layers.Floor, rug.Center);
        view.Size = rug.Size - new Vector2(0.3f);
        Light(rug.Center, 5 * Side, 0.32f);
        if (room.Door is { } door)
        {
            // The runner lies on the cell outside the door. Inward.X is 0 for a door entered going
            // north or south, and 1 or -1 for one entered sideways, which turns the runner by 90
            // or -90 degrees.
            Put("runner", door - room.Inward, Layers.Floor, 0.85f).Owner.LocalRotation = room.Inward.X * 90;
            Light(grid.CellCenter(door - room.Inward), 3 * Side, 0.4f);
        }
    }

    /// <summary>The largest block of the room's boards, up to four cells a side, that has the bed on it.</summary>
    private Box RugArea(RoomPlan room)
    {
        var boards = room.Cells.Where(cell => plan[cell] is CellKind.Slot or CellKind.Bed).ToHashSet();
        // Blocks at least two cells wide both ways come first, then those with more cells, counted
        // only up to 9, then the smaller. So 3 x 3 beats 2 x 4 (8 cells) and also 4 x 4, which
        // ties at 9 but is larger. The bed alone is a valid block, so First finds something even
        // in a cramped room.
        var (low, high) = (from first in Block(room.Bed - new Cell(3, 3), room.Bed)
                           from last in Block(room.Bed, first + new Cell(3, 3))
                           where Block(first, last).All(boards.Contains)
                           let size = last - first + new Cell(1, 1)
                           orderby Math.Min(size.X, size.Y) > 1 descending,
                               Math.Min(size.X * size.Y, 9) descending, size.X * size.Y
                           select (first, last)).First();
        return new Box(grid.CellBounds(low).Min, grid.CellBounds(high).Max);
    }

    private void Dress(Cell cell)
    {
        var (kind, below) = (plan[cell], cell + BoardKit.South);
        // About one corridor cell in sixteen gets a mark. Cells next to a door are left out, since
        // Furnish lays the runner there.
        if (kind == CellKind.Corridor && cell.Roll(16) == 0
            && Toolbox.Utils.FourDirections.All(step => plan[cell + step] != CellKind.Door))
            Put(FloorMarks[cell.Roll(FloorMarks.Length, salt: 1)], cell, Layers.Floor, 0.85f).Color = Color.White.Faded(0.75f);
        // Only the lowest cell of a wall or platform goes on, as its face is what shows above open
        // floor.
        if (kind is not (CellKind.Wall or CellKind.Platform) || plan[below] is CellKind.Wall or CellKind.Platform)
            return;

        holder.AddChild("Shadow", grid.CellBounds(below).At(Anchor.Top))
            .Add(new SpriteView
            {
                Sprite = Assets.Sprite("Decor/wallShadow"), Pivot = Anchor.Top, Layer = Layers.Floor, Order = 1,
            });
        var isBesideDoor = Toolbox.Utils.FourDirections.Any(step => plan[cell + step] == CellKind.Door);
        if (kind == CellKind.Wall && !isBesideDoor && (cell.X + cell.Y) % HangingSpacing == 0)
            Hang(cell, below);
    }

    private void Hang(Cell wall, Cell below)
    {
        // Going along a wall, the hangings take turns, so that no two neighbours are alike.
        var turn = Math.Abs((wall.X + wall.Y) / HangingSpacing) + Math.Abs(wall.Y);
        // Dress lets through only sums that divide by 3, so the next hanging along a wall is one
        // turn on. Over a room, (4, 2) gives 6 / 3 + 2 = 4, a painting, and (7, 2) gives 5, a
        // shelf. Abs keeps the index from going negative.
        var name = plan[below] == CellKind.Snow ? "window"
            : plan.IsInRoom(below) ? RoomHangings[turn % RoomHangings.Length]
            : CorridorHangings[turn % CorridorHangings.Length];
        Put(name, wall, Layers.Walls, 0.9f).Order = 1;
        if (name == "sconce")
            Light(grid.CellBounds(below).At(Anchor.Top), 4 * Side, 0.5f);
    }

    private SpriteView Put(string name, Cell cell, int layer, float scale) =>
        holder.AddPicture(name, "Decor/" + name, layer, grid.CellCenter(cell), scale);

    private void Light(Vector2 at, float size, float strength) =>
        holder.AddLight("Light", "Decor/lamplight", Layers.Floor, size, Color.White.Faded(strength), at).Order = 2;
}
