namespace Tavren.Game.Board;

/// <summary>
/// The A* search. Hunters plan many times a second, so its heap and arrays are kept from one search to the next.
/// </summary>
internal sealed class PathSearch
{
    private readonly PriorityQueue<Cell, long> frontier = new();
    private Node[] nodes = [];
    private Cell origin;
    private Cell size;
    private Cell goal;

    /// <summary>Stamps the nodes that belong to the search under way, which spares clearing the rest.</summary>
    private int search;
    private uint enqueued;

    public List<Cell>? FindPath(TileMap map, Cell start, Cell goal)
    {
        if (!map.IsCellEmpty(goal))
            return null;
        Begin(map, goal);
        Reach(start, start, 0);
        while (frontier.TryDequeue(out var current, out _))
        {
            if (current == goal)
                return TraceBack(start);
            Expand(map, current);
        }

        return null;
    }

    /// <summary>Drops the path's last cell when <paramref name="next"/> only carries on in the same direction.</summary>
    private static void RemoveDuplicates(List<Cell> path, Cell next)
    {
        if (path is [.., var previous, var last] && Heading(last - previous) == Heading(next - last))
            path.RemoveAt(path.Count - 1);
    }

    private static Cell Heading(Cell step) => new(Math.Sign(step.X), Math.Sign(step.Y));

    private void Begin(TileMap map, Cell newGoal)
    {
        (origin, size, goal, enqueued) = (map.Origin, map.Size, newGoal, 0);
        search++;
        frontier.Clear();
        if (nodes.Length <= size.X * size.Y)
            nodes = new Node[(size.X * size.Y) + 1];
    }

    private void Expand(TileMap map, Cell current)
    {
        var cost = NodeAt(current).Cost;
        foreach (var step in Toolbox.Utils.FourDirections)
        {
            if (map.IsCellEmpty(current + step))
                Reach(current + step, current, cost + 1);
        }

        // A diagonal step never cuts a wall's corner.
        foreach (var step in Toolbox.Utils.DiagonalDirections)
        {
            var next = current + step;
            if (map.IsCellEmpty(next) && map.IsCellEmpty(next with { Y = current.Y })
                && map.IsCellEmpty(next with { X = current.X }))
                Reach(next, current, cost + MathF.Sqrt(2));
        }
    }

    private void Reach(Cell cell, Cell from, float cost)
    {
        ref var node = ref NodeAt(cell);
        if (node.Search == search && cost >= node.Cost)
            return;
        node = new Node(search, cost, from);

        // The bits of a positive float sort as the float does; the low half makes the earlier of two equals come first.
        var priority = BitConverter.SingleToInt32Bits(cost + AStar.Distance(cell, goal));
        frontier.Enqueue(cell, ((long)priority << 32) | enqueued++);
    }

    private List<Cell> TraceBack(Cell start)
    {
        var path = new List<Cell>();
        for (var cell = goal; ; cell = NodeAt(cell).CameFrom)
        {
            RemoveDuplicates(path, cell);
            path.Add(cell);
            if (cell == start)
                break;
        }

        path.Reverse();
        return path;
    }

    /// <summary>Only the start can lie outside the map; the last node is kept for it.</summary>
    private ref Node NodeAt(Cell cell)
    {
        var (x, y) = cell - origin;
        return ref nodes[(uint)x < size.X && (uint)y < size.Y ? (y * size.X) + x : nodes.Length - 1];
    }

    private readonly record struct Node(int Search, float Cost, Cell CameFrom);
}
