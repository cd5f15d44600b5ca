namespace Tavren.Game.Board;

/// <summary>Floods a grid from one cell.</summary>
public static class TilemapBreadthFirst
{
    /// <summary>
    /// The cells reached, in order. A cell counts as visited only once it has been expanded, so
    /// <paramref name="isConnected"/> may be asked about the same step again.
    /// </summary>
    public static List<Cell> BreadthFirstTraversal(
        Cell position, IReadOnlyList<Cell> directions, Func<Cell, Cell, bool> isConnected)
    {
        var queue = new Queue<Cell>([position]);
        var visited = new HashSet<Cell>();
        var order = new List<Cell>();
        while (queue.TryDequeue(out var current))
        {
            foreach (var direction in directions)
            {
                var next = current + direction;
                if (isConnected(current, next) && !visited.Contains(next))
                    queue.Enqueue(next);
            }

            if (visited.Add(current))
                order.Add(current);
        }

        return order;
    }
}
