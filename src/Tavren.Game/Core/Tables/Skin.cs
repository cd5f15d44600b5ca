namespace Tavren.Game.Core.Tables;

/// <summary>A character that a side can wear.</summary>
public sealed record Skin : ITableRow
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public string name_e { get; init; } = "";
    public string name_k { get; init; } = "";
    public string name_j { get; init; } = "";

    /// <summary>See <see cref="SkinTypes"/>.</summary>
    public int type { get; init; }

    /// <summary>Names both the portrait and the skeleton.</summary>
    public string path { get; init; } = "";
    public string avatarPath { get; init; } = "";
    public string liePath { get; init; } = "";

    /// <summary>A skin that must be owned first, or 0.</summary>
    public int need { get; init; }

    /// <summary>See <see cref="SkinLocks"/>.</summary>
    public int lockType { get; init; }
    public string cost { get; init; } = "";

    /// <summary>Skill ids, one a slot.</summary>
    public string skills { get; init; } = "";
    public string SpineSkinName { get; init; } = "";
}
