namespace Tavren.Engine.Geometry;

/// <summary>An axis-aligned rectangle.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Box(float minX, float minY, float maxX, float maxY)
        : this(new Vector2(minX, minY), new Vector2(maxX, maxY))
    {
    }

    public static Box Unit { get; } = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    public static Box Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    /// <summary>A box whose <paramref name="pivot"/>, given in shares of its size, lies at the origin.</summary>
    public static Box FromPivot(Vector2 size, Vector2 pivot) => new(-pivot * size, (Vector2.One - pivot) * size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Box other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>The same box, carried by <paramref name="offset"/>.</summary>
    public Box Moved(Vector2 offset) => new(Min + offset, Max + offset);

    /// <summary>The point at the given shares of the width and the height.</summary>
    public Vector2 At(Vector2 share) => Min + (Size * share);

    /// <summary>The smallest box around this one after it is transformed.</summary>
    public Box Transform(in Matrix3x2 matrix)
    {
        var size = Size;
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * size.X);
        var along = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * size.Y);
        return Around(Vector2.Transform(Center, matrix), across + along);
    }
}
