namespace Tavren.Game.Core;

public static class MatchTime
{
    private const float LongestFrame = 0.5f;

    /// <summary>The frame time for countdowns and income: a long stall counts as half a second.</summary>
    public static float Delta => MathF.Min(Time.Delta, LongestFrame);
}
