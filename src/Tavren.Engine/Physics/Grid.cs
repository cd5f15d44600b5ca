namespace Tavren.Engine.Physics;

/// <summary>Square cells laid over the board, with the corner of cell (0, 0) at this object.</summary>
public sealed class Grid : Component
{
    public required float CellSize { get; init; }

    public Cell WorldToCell(Vector2 position) => Cell.Containing(position - Owner.Position, CellSize);

    public Vector2 CellCenter(Cell cell) => Owner.Position + ((cell.ToVector() + new Vector2(0.5f)) * CellSize);

    public Box CellBounds(Cell cell) => Box.Around(CellCenter(cell), new Vector2(CellSize));
}
