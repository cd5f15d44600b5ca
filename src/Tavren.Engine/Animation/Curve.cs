/*
 * Finds a value by scanning for the first key later than the time, so keys must be in ascending
 * time order.
 */
namespace Tavren.Engine.Animation;

/// <summary>Keys of (time, value), eased between neighbours and held beyond the ends.</summary>
internal sealed class Curve(float[][] keys)
{
    public static Curve? From(float[][]? keys) => keys is { Length: > 0 } ? new Curve(keys) : null;

    public float At(float time)
    {
        if (time <= keys[0][0])
            return keys[0][1];

        for (var i = 1; i < keys.Length; i++)
        {
            var (before, after) = (keys[i - 1], keys[i]);
            // Keys (0, 0) and (2, 10) at time 1 give Smooth(0.5) = 0.5, hence 5.
            if (time < after[0])
                return float.Lerp(before[1], after[1], Ease.Smooth((time - before[0]) / (after[0] - before[0])));
        }

        return keys[^1][1];
    }
}
