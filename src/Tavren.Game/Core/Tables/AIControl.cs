namespace Tavren.Game.Core.Tables;

/// <summary>How the AI owners of one multi-player level build. Hunters take their habits from the first row.</summary>
public sealed record AIControl : ITableRow
{
    public int id { get; init; }
    public int towerStartNum_Min { get; init; }
    public int towerStartNum_Max { get; init; }

    /// <summary>Seconds in bed at which a tower may be wanted.</summary>
    public string towerTime { get; init; } = "";

    /// <summary>The chance, in percent, at each of those times.</summary>
    public string towerProb { get; init; } = "";

    /// <summary>Seconds in bed at which one more slot is allowed for towers.</summary>
    public string towerLimit { get; init; } = "";
    public int powerMax { get; init; }
    public int mineMax { get; init; }
    public int hunterTryHitMin { get; init; }
    public int hunterTryHitMax { get; init; }

    /// <summary>The share of health at which a door draws hunters.</summary>
    public float hunterDoorHealth { get; init; }
}
