namespace Tavren.Game.Board;

/// <summary>The wall map as walkers and the mini map see it.</summary>
public static class TilemapExtensions
{
    /// <summary>Inside the map, and no wall.</summary>
    public static bool IsCellEmpty(this TileMap map, Cell cell) => map.IsInBounds(cell) && !map.HasTile(cell);

    public static Vector2 WorldSize(this TileMap map) => map.Size.ToVector() * map.Grid.CellSize;
}
