namespace Tavren.Engine.Animation;

/// <summary>How a bone differs from the set-up pose, in the picture's terms: y down, degrees clockwise.</summary>
internal readonly record struct BonePose(Vector2 Shift, Vector2 Scale, float Degrees)
{
    public static BonePose Rest { get; } = new(default, Vector2.One, 0);

    public static BonePose Lerp(BonePose a, BonePose b, float t) =>
        new(Vector2.Lerp(a.Shift, b.Shift, t), Vector2.Lerp(a.Scale, b.Scale, t), float.Lerp(a.Degrees, b.Degrees, t));

    public Matrix3x2 About(Vector2 pivot) => Matrix3x2.CreateTranslation(-pivot) * Vectors.Compose(Scale, Degrees, pivot + Shift);
}
