using Tavren.Desktop.Windowing;

namespace Tavren.Playtest.Speed;

/// <summary>A frame in the window, and where and how long after the menu came up it was played.</summary>
internal readonly record struct MeteredFrame(string Place, TimeSpan At, FrameCost Cost, bool IsLoading)
{
    public override string ToString() => $"{Cost.Total.TotalMilliseconds,6:F1} ms at {At.TotalSeconds,5:F1} s, {Place}: "
        + $"rules {Cost.Rules.TotalMilliseconds:F1}, painting {Cost.Painting.TotalMilliseconds:F1}, "
        + $"showing {Cost.Showing.TotalMilliseconds:F1}";
}
