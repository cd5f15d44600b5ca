namespace Tavren.Game.Scenes;

/// <summary>Draws a character in front of those that stand higher up the map.</summary>
internal sealed class DepthSorter(Graphic modeSprite, TileMap tilemap) : Component
{
    private const int OrdersAUnit = 5;

    private readonly float mapHeight = tilemap.Size.Y * tilemap.Grid.CellSize;

    protected override void OnFrame() => modeSprite.Order = (int)MathF.Floor(((mapHeight / 2) - Owner.Position.Y) * OrdersAUnit);
}
