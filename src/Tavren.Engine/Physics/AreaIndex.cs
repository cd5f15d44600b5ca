namespace Tavren.Engine.Physics;

/// <summary>Finds the areas near a point. Areas seldom change, so any change simply has the index built anew.</summary>
internal sealed class AreaIndex
{
    private const float BucketSize = 1;

    /// <summary>A bucket also lists what lies this close to it, so that one bucket answers for a whole body.</summary>
    private const float Reach = Body.MaxRadius;

    private static readonly List<Area> None = [];

    private readonly List<Area> areas = [];
    private readonly Dictionary<Cell, List<Area>> buckets = [];
    private bool isStale;

    public void Add(Area area)
    {
        areas.Add(area);
        Invalidate();
    }

    public void Remove(Area area)
    {
        areas.Remove(area);
        Invalidate();
    }

    public void Invalidate() => isStale = true;

    public List<Area> Near(Vector2 point)
    {
        if (isStale)
            Rebuild();
        return buckets.TryGetValue(Cell.Containing(point, BucketSize), out var bucket) ? bucket : None;
    }

    private void Rebuild()
    {
        isStale = false;
        foreach (var bucket in buckets.Values)
            bucket.Clear();

        foreach (var area in areas)
        {
            var low = Cell.Containing(area.Bounds.Min - new Vector2(Reach), BucketSize);
            var high = Cell.Containing(area.Bounds.Max + new Vector2(Reach), BucketSize);
            for (var y = low.Y; y <= high.Y; y++)
            {
                for (var x = low.X; x <= high.X; x++)
                {
                    if (!buckets.TryGetValue(new Cell(x, y), out var bucket))
                        buckets[new Cell(x, y)] = bucket = [];
                    bucket.Add(area);
                }
            }
        }
    }
}
