/*
 * Paints the plan row by row, merging neighbouring cells of one colour into a single rectangle.
 * Positions are counted from cell (0, 0), which MapPlan keeps in the middle of its bounds, so the
 * drawing spreads equally to both sides of that point.
 */
namespace Tavren.Game.Scenes;

/// <summary>Draws a floor plan over its object's rectangle, a flat colour a cell.</summary>
internal sealed class MiniPlanView(MapPlan plan) : Graphic
{
    public override void Draw(in Brush brush)
    {
        var cellSize = Owner.Rect.Size / plan.Size.ToVector();
        var end = plan.Origin + plan.Size;
        for (var y = plan.Origin.Y; y < end.Y; y++)
        {
            // One rectangle for each run of like cells.
            for (int from = plan.Origin.X, to = from + 1; from < end.X; to++)
            {
                var color = ColorOf(plan[new Cell(from, y)]);
                // Colours are compared, not kinds, so a bed and a slot share a run. For wall,
                // wall, corridor from x = 0, it draws 0 to 2, then 2 to 3.
                if (to < end.X && ColorOf(plan[new Cell(to, y)]) == color)
                    continue;
                brush.Picture(Sprite.Solid, new Box(new Vector2(from, y) * cellSize, new Vector2(to, y + 1) * cellSize), color);
                // The loop's own step then moves "to" one past the new start.
                from = to;
            }
        }
    }

    private static Color ColorOf(CellKind kind) => kind switch
    {
        CellKind.Snow => Color.Clear,
        CellKind.Wall => Palette.Frost.Faded(0.8f),
        CellKind.Corridor => Palette.Night.Faded(0.8f),
        CellKind.Lair => Palette.No,
        CellKind.Door => Palette.Gold,
        _ => Palette.Wood,
    };
}
