namespace Tavren.Engine.Animation;

/// <summary>Curves from 0 to 1. Pass one wherever a <c>Func&lt;float, float&gt;</c> ease is asked for.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float Smooth(float t) => t * t * (3 - (2 * t));

    public static float InCirc(float t) => 1 - MathF.Sqrt(1 - (t * t));

    public static float OutCirc(float t) => MathF.Sqrt(t * (2 - t));

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float t) => 1 + ((t - 1) * (t - 1) * ((2.7f * (t - 1)) + 1.7f));

    public static float OutElastic(float t) =>
        t >= 1 ? 1 : 1 + (MathF.Pow(2, -10 * t) * MathF.Sin(((t * 10) - 0.75f) * MathF.Tau / 3));

    /// <summary>Rises to 1 half way and comes back to 0.</summary>
    public static float ThereAndBack(float t) => t >= 1 ? 0 : MathF.Sin(t * MathF.PI);
}
