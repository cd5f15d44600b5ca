/*
 * Moves bodies out of walls and blockers and tells triggers which bodies enter, stay in or leave
 * them. EndStep takes the bodies one by one: Body.EndStep slides the body, calling back into
 * PushOut for every hop, and ReportTriggers then compares what it overlaps with its Touching list.
 * That list is the only memory of past contact, so switching off a body must empty it through
 * Leave.
 */
namespace Tavren.Engine.Physics;

internal sealed class PhysicsWorld
{
    private readonly List<Body> bodies = [];
    private readonly List<Body> stepping = [];
    private readonly List<Trigger> overlapped = [];

    public AreaIndex Areas { get; } = new();
    public List<TileMap> Walls { get; } = [];

    public void Add(Body body) => bodies.Add(body);

    public void Remove(Body body)
    {
        // The body leaves the list before any exit is reported, so listeners already find it gone.
        // Leave shortens Touching on each pass, which ends the loop.
        bodies.Remove(body);
        while (body.Touching.Count > 0)
            Leave(body, body.Touching[^1]);
    }

    public void Vacate(Trigger trigger)
    {
        // An exit listener may remove bodies, so the index is cut to the current count: at i = 4
        // with two bodies left, the next is 1.
        for (var i = bodies.Count - 1; i >= 0; i = Math.Min(i, bodies.Count) - 1)
            Leave(bodies[i], trigger);
    }

    public void BeginStep()
    {
        foreach (var body in bodies)
            body.BeginStep();
    }

    public void EndStep()
    {
        // A listener may switch any body on or off, so the step works through a copy.
        stepping.AddRange(bodies);
        foreach (var body in stepping)
        {
            // Asked twice, because a collision listener run by the first call may switch the body
            // off.
            if (body.IsRunning)
                body.EndStep();
            if (body.IsRunning)
                ReportTriggers(body);
        }

        stepping.Clear();
    }

    public TapArea? TapAreaAt(Vector2 point)
    {
        TapArea? best = null;
        foreach (var area in Areas.Near(point))
        {
            // On equal priority the area found first keeps the tap.
            if (area is TapArea tap && tap.Bounds.Contains(point) && (best is null || tap.Priority > best.Priority))
                best = tap;
        }

        return best;
    }

    /// <summary>Moves a circle out of whatever it overlaps, and tells what it touched last.</summary>
    public Contact? PushOut(ref Vector2 center, float radius)
    {
        Contact? contact = null;
        foreach (var area in Areas.Near(center))
        {
            if (area is Blocker)
                Separate(ref center, radius, area.Bounds, area.Owner, ref contact);
        }

        foreach (var map in Walls)
        {
            // Faces before corners: a corner shared by two wall tiles would otherwise snag a body that slides past it.
            var home = map.Grid.WorldToCell(center);
            foreach (var offset in NearCells)
            {
                if (map.HasTile(home + offset))
                    Separate(ref center, radius, map.Grid.CellBounds(home + offset), map.Owner, ref contact);
            }
        }

        return contact;
    }

    private static Cell[] NearCells { get; } =
        [new(0, 0), new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private static void Separate(ref Vector2 center, float radius, Box box, SceneObject obstacle, ref Contact? contact)
    {
        var point = box.Nearest(center);
        if (Vector2.DistanceSquared(center, point) >= radius * radius)
            return;

        var normal = (center - point).Normalized();
        if (normal == Vector2.Zero)
        {
            // The centre itself is inside: leave by the nearest side.
            var fromMiddle = center - box.Center;
            var depth = (box.Size / 2) - Vector2.Abs(fromMiddle);
            // In a 2 by 2 box around the origin, a centre at (0.7, 0.2) has depths (0.3, 0.8), so
            // it leaves along x through (1, 0.2).
            normal = depth.X < depth.Y ? new(MathF.CopySign(1, fromMiddle.X), 0) : new(0, MathF.CopySign(1, fromMiddle.Y));
            point = center + (normal * MathF.Min(depth.X, depth.Y));
        }

        center = point + (normal * radius);
        contact = new Contact(obstacle, point, normal);
    }

    private static void Leave(Body body, Trigger trigger)
    {
        if (body.Touching.Remove(trigger))
            trigger.Owner.Notify(Steps.TriggerExit, new Contact(body.Owner));
    }

    private void ReportTriggers(Body body)
    {
        var center = body.Owner.Position;
        // Overlaps are gathered before anyone is notified, since a listener that changes an area
        // could have the bucket rebuilt during the walk.
        overlapped.Clear();
        foreach (var area in Areas.Near(center))
        {
            if (area is Trigger trigger && Vector2.Distance(center, trigger.Bounds.Nearest(center)) < body.Radius)
                overlapped.Add(trigger);
        }

        for (var i = body.Touching.Count - 1; i >= 0; i = Math.Min(i, body.Touching.Count) - 1)
        {
            if (!overlapped.Contains(body.Touching[i]))
                Leave(body, body.Touching[i]);
        }

        foreach (var trigger in overlapped)
        {
            if (!body.IsRunning || !trigger.IsRunning)
                continue;

            var isNew = !body.Touching.Contains(trigger);
            // Recorded before the notice, so that a listener switching the body off still gets its
            // exit.
            if (isNew)
                body.Touching.Add(trigger);
            trigger.Owner.Notify(isNew ? Steps.TriggerEnter : Steps.TriggerStay, new Contact(body.Owner));
        }
    }
}
