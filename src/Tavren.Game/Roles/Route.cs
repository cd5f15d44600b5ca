namespace Tavren.Game.Roles;

/// <summary>A path being walked, point by point, with an eye on whether the walker still gets anywhere.</summary>
public sealed class Route
{
    /// <summary>A step that gains less than this share of a stride has run into something.</summary>
    private const float LeastProgress = 0.1f;
    private const int StepsUntilStuck = 10;

    private static readonly List<Vector2> Nowhere = [];

    private List<Vector2> path = Nowhere;
    private int step;
    private int blockedSteps;

    public IReadOnlyList<Vector2> Points => path;
    public bool Exists => path.Count > 0;
    public bool HasPointsLeft => step < path.Count;
    public Vector2 Next => path[step];
    public bool IsStuck => blockedSteps >= StepsUntilStuck;

    /// <summary>Follows a found path, which starts at the walker's own cell, on to the goal itself. Null is no path.</summary>
    public void Follow(List<Vector2>? found, Vector2 goal)
    {
        found?.Add(goal);
        (path, step) = (found ?? Nowhere, 1);
    }

    public void Clear() => (path, step, blockedSteps) = (Nowhere, 0, 0);

    public void Advance() => (step, blockedSteps) = (step + 1, 0);

    public void NoteStep(Vector2 from, Vector2 to, float stride)
    {
        var gain = Vector2.Distance(from, Next) - Vector2.Distance(to, Next);
        blockedSteps = gain < stride * LeastProgress ? blockedSteps + 1 : 0;
    }

    public void NoteFreed() => blockedSteps = 0;

    /// <summary>Gets a walker off a wall: from the middle of its cell every way that the search found is clear.</summary>
    public void DetourBy(Vector2 cellCenter)
    {
        path.Insert(step, cellCenter);
        NoteFreed();
    }
}
