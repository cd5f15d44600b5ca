namespace Tavren.Engine.Physics;

/// <summary>
/// A picture a cell, for a rectangle of a grid's cells. It belongs on the grid's object or on a child at its origin.
/// </summary>
public sealed class TileMap(Grid grid, Cell origin, Cell size) : Graphic
{
    private readonly Sprite?[] tiles = new Sprite?[size.X * size.Y];

    public Grid Grid => grid;

    /// <summary>The lower left cell.</summary>
    public Cell Origin => origin;

    /// <summary>Columns and rows.</summary>
    public Cell Size => size;

    /// <summary>Whether the tiles are walls to bodies.</summary>
    public bool IsSolid { get; init; }

    /// <summary>What is drawn beyond the map's bounds, as far as the camera sees.</summary>
    public Func<Cell, Sprite>? Surroundings { get; init; }

    public Sprite? this[Cell cell]
    {
        get => IsInBounds(cell) ? tiles[IndexOf(cell)] : null;
        set => tiles[IsInBounds(cell) ? IndexOf(cell) : throw new ArgumentOutOfRangeException(nameof(cell))] = value;
    }

    public bool IsInBounds(Cell cell) => (uint)(cell.X - origin.X) < size.X && (uint)(cell.Y - origin.Y) < size.Y;

    public bool HasTile(Cell cell) => this[cell] is not null;

    public override void Draw(in Brush brush)
    {
        var visible = brush.VisibleArea;
        var (low, high) = (Cell.Containing(visible.Min, grid.CellSize), Cell.Containing(visible.Max, grid.CellSize));
        for (var y = low.Y; y <= high.Y; y++)
        {
            for (var x = low.X; x <= high.X; x++)
            {
                var cell = new Cell(x, y);
                var square = new Box(new Vector2(x, y) * grid.CellSize, new Vector2(x + 1, y + 1) * grid.CellSize);
                if ((IsInBounds(cell) ? this[cell] : Surroundings?.Invoke(cell)) is { } tile)
                    brush.Picture(tile, square, Color);
            }
        }
    }

    protected override void OnEnable()
    {
        if (IsSolid)
            Runtime.Current.Physics.Walls.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.Physics.Walls.Remove(this);

    private int IndexOf(Cell cell) => ((cell.Y - origin.Y) * size.X) + cell.X - origin.X;
}
