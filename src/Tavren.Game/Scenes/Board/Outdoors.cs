namespace Tavren.Game.Scenes;

/// <summary>
/// The woods round the inn. What grows on a cell follows from the cell, so they go on as far as the camera does.
/// </summary>
internal sealed class Outdoors(MapPlan plan, Grid grid) : Graphic
{
    /// <summary>Cells beyond the view from which a tree can still reach into it.</summary>
    private static readonly Cell Reach = new(2, 3);

    private readonly Sprite[] yard = Load("lampPost", "woodpile", "snowman", "fence", "drift", "rock", "drift");
    private readonly Sprite[] woods = Load("pine1", "pine2", "pine1", "pine2", "pine1", "pine2", "rock", "drift");

    public override void Draw(in Brush brush)
    {
        var visible = brush.VisibleArea;
        var (low, high) = (grid.WorldToCell(visible.Min) - Reach, grid.WorldToCell(visible.Max) + Reach);
        for (var y = high.Y; y >= low.Y; y--)
        {
            for (var x = low.X; x <= high.X; x++)
            {
                var cell = new Cell(x, y);
                if (((x + y) & 1) != 0 || cell.Roll(5, salt: 2) > 1 || !IsClear(cell, 1))
                    continue;
                var choice = IsClear(cell, 2) ? woods : yard;
                var sprite = choice[cell.Roll(choice.Length, salt: 3)];
                var size = sprite.Size / Sprite.PixelsPerUnit * (choice == woods ? 1 + (cell.Roll(5, salt: 4) * 0.1f) : 0.85f);
                var foot = grid.CellBounds(cell).At(new Vector2(0.2f + (cell.Roll(7, salt: 5) * 0.1f), 0));
                var area = Box.FromPivot(size, Anchor.Bottom);
                brush.Picture(sprite, new Box(foot + area.Min, foot + area.Max), Color);
            }
        }
    }

    private static Sprite[] Load(params string[] names) => Array.ConvertAll(names, name => Assets.Sprite("Decor/" + name));

    private bool IsClear(Cell cell, int radius)
    {
        for (var y = -radius + 1; y <= radius; y++)
        {
            for (var x = -radius; x <= radius; x++)
            {
                if (plan[cell + new Cell(x, y)] != CellKind.Snow)
                    return false;
            }
        }

        return true;
    }
}
