namespace Tavren.Driver;

/// <summary>
/// Steers by the walls that the person has seen. Every cell that has not been on screen is taken to be open, so a way
/// may lead into a wall that comes into view on the way; then it is planned again.
/// </summary>
internal sealed class Legs(GameDriver game, Eyes eyes)
{
    /// <summary>So many cells each way from where the person starts: more than any board has.</summary>
    private const int Reach = 80;

    private const float StuckSeconds = 0.8f;
    private const float BlockedSeconds = 5;

    private readonly TileMap seen = new(eyes.Grid, eyes.Grid.WorldToCell(eyes.Me) - new Cell(Reach, Reach), new Cell(2 * Reach, 2 * Reach));
    private readonly HashSet<Cell> looked = [];

    /// <summary>Cells that something unseen blocks, such as a shut door, until the time given.</summary>
    private readonly Dictionary<Cell, double> blocked = [];
    private Queue<Vector2> way = [];
    private Cell? heading;
    private Vector2 lastPlace;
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
        NoteProgress(position);
        if (heading != eyes.Grid.WorldToCell(place))
        {
            heading = eyes.Grid.WorldToCell(place);
            way = Walker.Plan(seen, position, place) ?? new([place]);
        }

        return Walker.Follow(game, way, position);
    }

    public void Stop()
    {
        (heading, Goal) = (null, null);
        game.Steer(default);
    }

    /// <summary>The length of the way to a place over the walls seen so far; null if none is known.</summary>
    public float? Distance(Vector2 from, Vector2 to)
    {
        if (AStar.FindPathClosest(seen, from, to) is not { Count: > 0 } path)
            return null;
        var length = Vector2.Distance(from, path[0]);
        for (var i = 1; i < path.Count; i++)
            length += Vector2.Distance(path[i - 1], path[i]);
        return length + Vector2.Distance(path[^1], to);
    }

    /// <summary>Takes a cell for a wall for a while, whatever it looks like.</summary>
    public void Block(Cell cell, float seconds)
    {
        if (!seen.IsInBounds(cell) || seen.HasTile(cell))
            return;
        seen[cell] = Sprite.Solid;
        blocked[cell] = Time.RealSeconds + seconds;
        if (way.Any(point => eyes.Grid.WorldToCell(point) == cell))
            heading = null;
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
