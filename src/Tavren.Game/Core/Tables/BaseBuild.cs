namespace Tavren.Game.Core.Tables;

/// <summary>One level of a bed, door, tower, power building or mine. The next level is the row with the next id.</summary>
public sealed record BaseBuild : ITableRow
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public string name_e { get; init; } = "";
    public string name_k { get; init; } = "";
    public string name_j { get; init; } = "";
    public string path { get; init; } = "";

    /// <summary>A tower's barrel, which is also its icon and the key of its bullet pool.</summary>
    public string pathEX { get; init; } = "";
    public string bulletPath { get; init; } = "";
    public string detail { get; init; } = "";
    public string detail_e { get; init; } = "";
    public string detail_j { get; init; } = "";
    public string detail_k { get; init; } = "";
    public int level { get; init; }

    /// <summary>See <see cref="BuildingTypes"/>.</summary>
    public int type { get; init; }

    /// <summary>The id that a slot must hold for this row to be offered, or 0 for an empty slot.</summary>
    public int ground { get; init; }

    /// <summary>The type of building that the room must have first, or 0.</summary>
    public int needType { get; init; }

    /// <summary>The lowest id of that type that will do.</summary>
    public int need { get; init; }
    public int costGold { get; init; }
    public int costPower { get; init; }
    public int addGold { get; init; }
    public int addPower { get; init; }
    public double health { get; init; }

    /// <summary>In cells.</summary>
    public float range { get; init; }
    public int attack { get; init; }
    public int bullet { get; init; }
    public float interval { get; init; }

    /// <summary>The most of this type in a room, or 0 for no limit.</summary>
    public int max { get; init; }
}
