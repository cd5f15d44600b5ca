namespace Tavren.Game.Scenes;

/// <summary>One room of a floor plan.</summary>
/// <param name="Inward">The step from the door into the room.</param>
/// <param name="Cells">All that lies inside, the bed included, in reading order.</param>
public sealed record RoomPlan(Cell Bed, Cell? Door, Cell Inward, IReadOnlyList<Cell> Cells);
