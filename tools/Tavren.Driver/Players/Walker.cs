namespace Tavren.Driver;

/// <summary>Steers the player's character along the shortest way, a frame at a time.</summary>
internal sealed class Walker(GameDriver game)
{
    private const float Arrived = 0.15f;

    /// <summary>Nearer than this the stick is eased, so that a long frame does not carry the walker past its turn.</summary>
    private const float Braking = 0.45f;

    private readonly TileMap walls = GameManager.Instance.Map.FirstInChildren<HunterController>(includeInactive: true)?.tilemap
        ?? throw new DriverException($"{Scene.Name} has no hunter to ask the way.");

    private Queue<Vector2> way = [];
    private Cell? heading;

    /// <summary>Steers for one frame, and says whether the goal's cell has been reached.</summary>
    public bool Towards(Vector2 goal)
    {
        var position = GameManager.Instance.Player.Position;
        if (heading != walls.Grid.WorldToCell(goal))
        {
            heading = walls.Grid.WorldToCell(goal);
            way = Plan(walls, position, goal)
                ?? throw new GameFaultException($"There is no way from {position} to {goal}.");
        }

        return Follow(game, way, position);
    }

    /// <summary>The turning points of the shortest way over a map's walls, without the cell the walker stands in.</summary>
    public static Queue<Vector2>? Plan(TileMap walls, Vector2 from, Vector2 to)
    {
        if (AStar.FindPathClosest(walls, from, to) is not { } path)
            return null;

        var way = new Queue<Vector2>(path);
        if (way.Count > 1)
            way.Dequeue();
        return way;
    }

    /// <summary>Drops the points that have been reached and steers for the next. True when none is left.</summary>
    public static bool Follow(GameDriver game, Queue<Vector2> way, Vector2 position)
    {
        game.Steer(Next(way, position, Arrived) is { } next ? Vector2.Zero.MoveTowards((next - position) / Braking, 1) : default);
        return way.Count == 0;
    }

    /// <summary>
    /// As <see cref="Follow"/>, but with the direction keys, which are either held or not: the nearest of their eight
    /// directions, and no easing before a turn.
    /// </summary>
    public static bool FollowByKeys(GameDriver game, Queue<Vector2> way, Vector2 position, float reach)
    {
        game.Steer(Next(way, position, Math.Max(Arrived, reach)) is { } next ? Keys(next - position) : default);
        return way.Count == 0;
    }

    /// <summary>The keys that a person holds to go one way: an axis whose share is under the eighth's half stays up.</summary>
    public static Vector2 Keys(Vector2 toward)
    {
        var most = MathF.Max(MathF.Abs(toward.X), MathF.Abs(toward.Y));
        if (most == 0)
            return default;
        var slant = MathF.Tan(MathF.PI / 8) * most;
        return new Vector2(Press(toward.X), Press(toward.Y));

        float Press(float share) => MathF.Abs(share) < slant ? 0 : MathF.Sign(share);
    }

    /// <summary>Drops the points nearer than <paramref name="reach"/>, and gives the one to make for next.</summary>
    private static Vector2? Next(Queue<Vector2> way, Vector2 position, float reach)
    {
        while (way.TryPeek(out var point) && Vector2.Distance(point, position) < reach)
            way.Dequeue();
        return way.TryPeek(out var next) ? next : null;
    }

    public void Stop()
    {
        heading = null;
        game.Steer(default);
    }
}
