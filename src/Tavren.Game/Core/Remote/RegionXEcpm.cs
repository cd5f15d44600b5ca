namespace Tavren.Game.Core;

/// <summary>One country's number for each of the five bands of ad revenue: the band's upper limit, or its cool-down.</summary>
public sealed record RegionXEcpm(string country, int vlow, int low, int normal, int high, int vhigh);
