namespace Tavren.Driver;

/// <summary>
/// Steers by the walls that the person has seen. Every cell that has not been on screen is taken to be open, so a way
/// may lead into a wall that comes into view on the way; then it is planned again.
/// </summary>
public sealed class Legs(GameDriver game, Eyes eyes)
{
    /// <summary>So many cells each way from where the person starts: more than any board has.</summary>
    private const int Reach = 80;

    /// <summary>How many steps out of its way the walker goes to keep to the direction it set out in.</summary>
    private const float Keeping = 6;

    private const float StuckSeconds = 0.8f;
    private const float BlockedSeconds = 5;

    private readonly TileMap seen = new(eyes.Grid, eyes.Grid.WorldToCell(eyes.Me) - new Cell(Reach, Reach), new Cell(2 * Reach, 2 * Reach));
    private readonly HashSet<Cell> looked = [];

    /// <summary>Cells that something unseen blocks, such as a shut door, until the time given.</summary>
    private readonly Dictionary<Cell, double> blocked = [];
    private Queue<Vector2> way = [];
    private Cell? heading;
    private Vector2 lastPlace;
    private Vector2 lastFrame;
    private double movedAt;

    public Vector2? Goal { get; private set; }

    /// <summary>Notes the walls on screen. Called every frame: a person sees continuously.</summary>
    public void Look()
    {
        var isNews = false;
        foreach (var (cell, isWall) in eyes.Cells())
        {
            if (!seen.IsInBounds(cell) || (blocked.TryGetValue(cell, out var until) && until > Time.RealSeconds))
                continue;
            looked.Add(cell);
            if (isWall == seen.HasTile(cell))
                continue;
            seen[cell] = isWall ? Sprite.Solid : null;
            isNews |= isWall && way.Any(point => eyes.Grid.WorldToCell(point) == cell);
        }

        if (isNews)
            heading = null;
    }

    public bool HasSeen(Cell cell) => looked.Contains(cell);

    public bool IsOpen(Cell cell) => seen.IsCellEmpty(cell);

    /// <summary>Walks on towards the goal, and says whether the goal's cell has been reached. Null stands still.</summary>
    public bool Walk(Vector2? goal)
    {
        Goal = goal;
        if (goal is not { } place)
        {
            Stop();
            return true;
        }

        var position = eyes.Me;
        // How far the last frame carried the person: nearer than about this, a held key would only overshoot.
        var stride = Math.Min(0.75f * Vector2.Distance(position, lastFrame), 0.4f * eyes.Grid.CellSize);
        lastFrame = position;
        NoteProgress(position);
        if (heading != eyes.Grid.WorldToCell(place))
        {
            heading = eyes.Grid.WorldToCell(place);
            way = Walker.Plan(seen, position, place) ?? new([place]);
        }

        return Walker.FollowByKeys(game, way, position, stride);
    }

    public void Stop()
    {
        (heading, Goal) = (null, null);
        game.Steer(default);
    }

    /// <summary>The length of the way to a place over the walls seen so far; null if none is known.</summary>
    public float? Distance(Vector2 from, Vector2 to) => WayLength(seen, from, to);

    /// <summary>The length of the way from one place to another over the given walls; null if there is none.</summary>
    public static float? WayLength(TileMap walls, Vector2 from, Vector2 to)
    {
        if (AStar.FindPathClosest(walls, from, to) is not { Count: > 0 } path)
            return null;
        var length = Vector2.Distance(from, path[0]);
        for (var i = 1; i < path.Count; i++)
            length += Vector2.Distance(path[i - 1], path[i]);
        return length + Vector2.Distance(path[^1], to);
    }

    /// <summary>Something out of sight beyond a door: a couple of steps through it.</summary>
    public Vector2 Through(Vector2 door)
    {
        var cell = eyes.Grid.CellSize;
        if (Vector2.Distance(eyes.Me, door) > cell / 2 || Goal is not { } inside)
            return door + (Vector2.Normalize(door - eyes.Me) * 2.5f * cell);
        return inside;
    }

    /// <summary>The edge of what has been seen, the way that the walker set out if it can; null once it has seen it all.</summary>
    public Vector2? Explore(Vector2 heading, Vector2? current)
    {
        if (current is { } goal && Vector2.Distance(eyes.Me, goal) > eyes.Grid.CellSize && !HasSeenAround(goal))
            return goal;

        var edges = Frontier().ToList();
        return edges.Count == 0
            ? null
            : edges.MinBy(edge => edge.Steps - (Keeping * Vector2.Dot(Vector2.Normalize(edge.Place - eyes.Me), heading))).Place;
    }

    /// <summary>
    /// The open cells that it has seen and that border on cells it has not, with the number of steps to each over the
    /// walls seen, nearest first.
    /// </summary>
    private IEnumerable<(Vector2 Place, int Steps)> Frontier()
    {
        var start = eyes.Grid.WorldToCell(eyes.Me);
        var steps = new Dictionary<Cell, int> { [start] = 0 };
        var queue = new Queue<Cell>([start]);
        while (queue.TryDequeue(out var cell))
        {
            var isEdge = false;
            foreach (var step in Tavren.Game.Toolbox.Utils.FourDirections)
            {
                var next = cell + step;
                if (!looked.Contains(next))
                    isEdge |= seen.IsInBounds(next);
                else if (IsOpen(next) && steps.TryAdd(next, steps[cell] + 1))
                    queue.Enqueue(next);
            }

            if (isEdge)
                yield return (eyes.Grid.CellCenter(cell), steps[cell]);
        }
    }

    /// <summary>Takes a cell for a wall for a while, whatever it looks like.</summary>
    public void Block(Cell cell, float seconds)
    {
        if (!seen.IsInBounds(cell))
            return;

        blocked[cell] = Math.Max(blocked.GetValueOrDefault(cell), Time.RealSeconds + seconds);
        if (seen.HasTile(cell))
            return;
        seen[cell] = Sprite.Solid;
        if (way.Any(point => eyes.Grid.WorldToCell(point) == cell))
            heading = null;
    }

    private bool HasSeenAround(Vector2 place)
    {
        var cell = eyes.Grid.WorldToCell(place);
        return Tavren.Game.Toolbox.Utils.FourDirections.All(step => looked.Contains(cell + step));
    }

    /// <summary>
    /// Something unseen is in the way, such as a shut door or another walker: the cell ahead is taken for a wall
    /// until it is seen again.
    /// </summary>
    private void NoteProgress(Vector2 position)
    {
        if (Vector2.Distance(position, lastPlace) > 0.05f || way.Count == 0)
        {
            (lastPlace, movedAt) = (position, Time.RealSeconds);
            return;
        }

        if (Time.RealSeconds - movedAt < StuckSeconds || !way.TryPeek(out var next))
            return;

        var ahead = eyes.Grid.WorldToCell(position + (Vector2.Normalize(next - position) * eyes.Grid.CellSize * 0.6f));
        if (ahead != eyes.Grid.WorldToCell(position))
            Block(ahead, BlockedSeconds);
        (heading, movedAt) = (null, Time.RealSeconds);
    }
}
