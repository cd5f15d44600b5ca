namespace Tavren.Driver;

/// <summary>
/// What the person remembers of the rooms it has seen, and what it makes of the owners that it watches walk: a room is
/// taken once an owner is seen in it, in its bed or behind its shut door, and looks spoken for while an owner nearer to
/// it than the person keeps closing in on it.
/// </summary>
internal sealed class Lookout(Eyes eyes)
{
    /// <summary>How long an owner that was seen closing in on a room is taken to be still on its way.</summary>
    private const double ClaimSeconds = 6;

    /// <summary>The span over which an owner's walk is judged.</summary>
    private const double Glance = 0.6;

    private readonly Dictionary<Room, Sighting> rooms = [];
    private readonly Dictionary<SceneObject, Queue<(double At, Vector2 Place)>> walks = [];

    public IEnumerable<Room> Known => rooms.Keys;

    public Sighting this[Room room] => rooms[room];

    /// <summary>Called every frame. <paramref name="home"/> is the room that the person itself means to take.</summary>
    public void Look(Room? home)
    {
        var now = Time.RealSeconds;
        foreach (var room in eyes.Rooms)
        {
            var sighting = rooms.TryGetValue(room, out var known) ? known : rooms[room] = new Sighting();
            sighting.Door ??= eyes.Door(room);
            sighting.Bed ??= eyes.Bed(room);
            foreach (var slot in eyes.Floor(room))
                sighting.Floor.Add(slot.Owner.Position);

            // Its own room shows a sleeper and a shut door too, in the moment that it lies down, and that is no
            // reason to leave. Seen from outside, a door shut across the room it makes for is someone else's.
            var isOccupied = eyes.HasSleeper(room) == true || eyes.IsShut(room) == true;
            sighting.IsTaken |= isOccupied && !(room == home && eyes.IsOnFoot && IsInside(sighting, eyes.Me));
        }

        foreach (var owner in eyes.Owners)
        {
            var walk = walks.TryGetValue(owner, out var known) ? known : walks[owner] = new();

            // One that comes back into view is judged afresh, not by where it was when it went.
            if (walk.Count > 0 && now - walk.Last().At > Glance)
                walk.Clear();
            walk.Enqueue((now, owner.Position));
            while (walk.Count > 2 && now - walk.Peek().At > Glance)
                walk.Dequeue();
            Judge(owner.Position, walk.Peek().Place, now);
        }
    }

    public static bool IsInside(Sighting room, Vector2 place)
    {
        if (room.Bed is not { } bed)
            return false;

        var (low, high) = (bed, bed);
        foreach (var spot in room.Floor)
            (low, high) = (Vector2.Min(low, spot), Vector2.Max(high, spot));
        var half = new Vector2(GameManager.CellSize / 2);
        return new Box(low - half, high + half).Contains(place);
    }

    /// <summary>Whether an owner seems to make for the room, or has reached it.</summary>
    public bool IsSpokenFor(Room room) =>
        rooms[room] is var sighting && (sighting.IsTaken || Time.RealSeconds < sighting.ClaimedUntil);

    private void Judge(Vector2 now, Vector2 before, double at)
    {
        foreach (var sighting in rooms.Values)
        {
            if (IsInside(sighting, now))
            {
                sighting.IsTaken = true;
                continue;
            }

            if (sighting.Entrance is not { } entrance)
                continue;

            var (was, isNow, mine) = (Vector2.Distance(before, entrance), Vector2.Distance(now, entrance), Vector2.Distance(eyes.Me, entrance));
            if (was - isNow > GameManager.CellSize / 4 && isNow < mine)
                sighting.ClaimedUntil = at + ClaimSeconds;
        }
    }

    internal sealed class Sighting
    {
        public Vector2? Door { get; set; }
        public Vector2? Bed { get; set; }
        public HashSet<Vector2> Floor { get; } = [];

        /// <summary>An owner has been seen inside, in its bed or behind its shut door.</summary>
        public bool IsTaken { get; set; }

        public double ClaimedUntil { get; set; }

        /// <summary>Where a walker comes in: the door, or the bed of a room that has none.</summary>
        public Vector2? Entrance => Door ?? Bed;
    }
}
