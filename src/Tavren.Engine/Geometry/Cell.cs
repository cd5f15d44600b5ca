namespace Tavren.Engine.Geometry;

/// <summary>A place on a grid, or a step between two places.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);

    public static Cell Containing(Vector2 point, float cellSize) =>
        new((int)MathF.Floor(point.X / cellSize), (int)MathF.Floor(point.Y / cellSize));

    public Vector2 ToVector() => new(X, Y);
}
