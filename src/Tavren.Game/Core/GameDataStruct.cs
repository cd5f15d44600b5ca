namespace Tavren.Game.Core;

/// <summary>The save record: everything that the player owns.</summary>
public sealed class GameDataStruct
{
    /// <summary>Stock, by skill-building id.</summary>
    public Dictionary<int, int> ShopData { get; } = [];

    /// <summary>1 for an owned skin, by skin id.</summary>
    public Dictionary<int, int> SkinData { get; } = [];

    /// <summary>1 for each unlocked skill slot, by skin id.</summary>
    public Dictionary<int, List<int>> SkinSkillData { get; } = [];

    /// <summary>Not 0 when today's free trial is used up, by multi-player level id.</summary>
    public Dictionary<int, int> TrySkinFreeList { get; } = [];
}
