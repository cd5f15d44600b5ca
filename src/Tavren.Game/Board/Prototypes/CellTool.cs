namespace Tavren.Game.Board;

/// <summary>Does something to the cell under each press, on the grid of its own object.</summary>
public abstract class CellTool : Component
{
    protected CellProperties m_Info => Owner.Get<CellProperties>();

    protected static TileMap FindMap(string name) =>
        Scene.Find(name)?.Get<TileMap>() ?? throw new InvalidOperationException($"The scene has no tile map named {name}.");

    protected abstract void Use(Cell cell);

    protected override void OnFrame()
    {
        if (Controls.WasPressed && Owner.GetOrNull<Grid>() is { } grid && Camera.Main is { } camera)
            Use(grid.WorldToCell(camera.ScreenToWorld(Controls.PointerPosition)));
    }
}
