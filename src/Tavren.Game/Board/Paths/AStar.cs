namespace Tavren.Game.Board;

/// <summary>Finds the way across a tile map whose tiles are walls. Doors are no tiles, so they count as floor.</summary>
public static class AStar
{
    /// <summary>
    /// The centres of the start cell, of each cell where the way turns and of the last cell; null if there is no way.
    /// </summary>
    public static List<Vector2>? FindPathClosest(TileMap map, Vector2 start, Vector2 goal) =>
        FindPathClosest(map, map.Grid.WorldToCell(start), map.Grid.WorldToCell(goal))?.ConvertAll(map.Grid.CellCenter);

    /// <summary>A goal inside a wall is first moved to an open cell near it.</summary>
    public static List<Cell>? FindPathClosest(TileMap map, Cell start, Cell goal)
    {
        if (goal != start && !map.IsCellEmpty(goal))
            goal = ClosestCell(OpenCells(map, start, goal), start, goal);
        return goal == start ? [start] : Runtime.State<PathSearch>().FindPath(map, start, goal);
    }

    /// <summary>Floods outwards from a blocked goal, through walls, to the depth of the nearest open cells.</summary>
    public static List<Cell> OpenCells(TileMap map, Cell start, Cell goal)
    {
        var openCells = new List<Cell>();
        var counts = new Dictionary<Cell, int> { [goal] = 0 };
        var (minDist, minCount) = (float.PositiveInfinity, int.MaxValue);
        TilemapBreadthFirst.BreadthFirstTraversal(goal, Toolbox.Utils.FourDirections, (current, next) =>
        {
            var distance = Distance(goal, next);
            var count = counts[next] = counts[current] + 1;
            if ((map.IsCellEmpty(next) || next == start) && distance <= minDist)
            {
                (minDist, minCount) = (distance, count);
                if (!openCells.Contains(next))
                    openCells.Add(next);
            }

            return count <= minCount && map.IsInBounds(next);
        });
        return openCells;
    }

    /// <summary>The first of the cells that lie nearest the start; the goal when there are none.</summary>
    public static Cell ClosestCell(List<Cell> openCells, Cell start, Cell goal) =>
        openCells.Count == 0 ? goal : openCells.MinBy(cell => Distance(cell, start));

    internal static float Distance(Cell a, Cell b) => (a - b).ToVector().Length();
}
