namespace Tavren.Game.Board;

/// <summary>What a room's skill buildings add up to.</summary>
public sealed class RoomBuff
{
    /// <summary>How many of each skill building stand in the room. An id stays, at 0, when the last one is gone.</summary>
    public Dictionary<int, int> SkillBuilds { get; } = [];
}
