/*
 * Finds a shortest eight-way path over the empty cells of a tile map and returns its two ends and
 * its turns, or null when the goal cannot be reached. The search notes the cheapest known cost and
 * parent of each cell, then follows the parents back from the goal.
 */
namespace Tavren.Tests;

/// <summary>
/// A* in its plainest form, with a list for a queue: the measure of which way the real search must break its ties.
/// </summary>
internal static class NaivePathSearch
{
    /// <summary>
    /// The order decides ties: MinBy takes the first of equal entries, and an equally cheap later
    /// route does not replace a parent. Reordering the steps changes which shortest path comes out.
    /// </summary>
    private static readonly Cell[] Steps =
        [new(1, 0), new(0, -1), new(-1, 0), new(0, 1), new(1, -1), new(-1, -1), new(-1, 1), new(1, 1)];

    public static List<Cell>? FindPath(TileMap map, Cell start, Cell goal)
    {
        List<(Cell Cell, float Priority)> frontier = [(start, 0)];
        var cameFrom = new Dictionary<Cell, Cell> { [start] = start };
        var costs = new Dictionary<Cell, float> { [start] = 0 };
        while (frontier.Count > 0)
        {
            var best = frontier.MinBy(entry => entry.Priority);
            frontier.Remove(best);
            if (best.Cell == goal)
                break;
            foreach (var next in Neighbors(map, best.Cell))
            {
                var cost = costs[best.Cell] + Distance(best.Cell, next);
                if (costs.TryGetValue(next, out var known) && cost >= known)
                    continue;
                (costs[next], cameFrom[next]) = (cost, best.Cell);
                frontier.Add((next, cost + Distance(next, goal)));
            }
        }

        if (!cameFrom.ContainsKey(goal))
            return null;
        List<Cell> cells = [goal];
        while (cells[0] != start)
            cells.Insert(0, cameFrom[cells[0]]);
        // A cell is dropped when the step into it equals the step out: (0,0), (1,0), (2,0), (2,1)
        // becomes (0,0), (2,0), (2,1).
        return [.. cells.Where((cell, i) => i == 0 || i == cells.Count - 1 || cell - cells[i - 1] != cells[i + 1] - cell)];
    }

    /// <summary>
    /// A diagonal step needs both cells beside it empty, so paths do not cut corners.
    /// </summary>
    private static IEnumerable<Cell> Neighbors(TileMap map, Cell cell) =>
        Steps.Where(step => map.IsCellEmpty(cell + step))
            .Where(step => step.X * step.Y == 0
                || (map.IsCellEmpty(cell + step with { X = 0 }) && map.IsCellEmpty(cell + step with { Y = 0 })))
            .Select(step => cell + step);

    private static float Distance(Cell a, Cell b) => MathF.Sqrt(((a.X - b.X) * (a.X - b.X)) + ((a.Y - b.Y) * (a.Y - b.Y)));
}
