namespace Tavren.Engine.Geometry;

public static class Vectors
{
    /// <summary>The unit vector in the same direction, or zero for a vector too short to have one.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > 1e-5f and var length ? vector / length : default;

    public static Vector2 MoveTowards(this Vector2 from, Vector2 to, float maxDistance) =>
        Vector2.Distance(from, to) <= maxDistance ? to : from + ((to - from).Normalized() * maxDistance);

    /// <summary>The rotation, in degrees anticlockwise, that turns something drawn pointing up along this vector.</summary>
    public static float DegreesFromUp(this Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));

    public static Vector2 FromDegrees(float degreesFromUp)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degreesFromUp));
        return new(-sin, cos);
    }

    public static Matrix3x2 Compose(Vector2 scale, float degrees, Vector2 translation)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, translation.X, translation.Y);
    }

    /// <summary>Undoes <paramref name="matrix"/>. One that flattens everything cannot be undone and gives the origin.</summary>
    public static Vector2 InverseTransform(this Vector2 point, in Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : default;
}
