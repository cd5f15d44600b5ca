/*
 * Turns each press that CellTool reports into nine calls of Explode, one for each cell of a cross
 * that reaches two cells each way. Explode marks the cell in the owner's CellProperties, lays
 * floor on the background, clears the foreground tile and spawns an explosion there.
 */
namespace Tavren.Game.Board;

/// <summary>Blows a cross of tiles out of the foreground at each click.</summary>
public sealed class MouseClickBomb : CellTool
{
    public const string k_Key = "exploded";

    private static readonly Cell[] Cross =
        [new(0, 0), new(-1, 0), new(-2, 0), new(1, 0), new(2, 0), new(0, -1), new(0, -2), new(0, 1), new(0, 2)];

    public required Sprite m_Border { get; init; }
    public required Sprite m_ExplodedFloor { get; init; }
    public required Template m_Explosion { get; init; }

    private TileMap m_Foreground => field ??= FindMap("Foreground");
    private TileMap m_BackGround => field ??= FindMap("Background");

    protected override void Use(Cell cell)
    {
        foreach (var offset in Cross)
            Explode(cell + offset);
    }

    private void Explode(Cell cell)
    {
        // A border tile spares only itself: the cells of the cross beyond it still go off.
        if (m_Foreground[cell] == m_Border)
            return;

        m_Info[cell, k_Key] = 1;
        // Floor is laid only under tiles still standing, so this must run before the cell's own
        // tile is removed.
        for (var y = -1; y <= 1; y++)
        {
            for (var x = -1; x <= 1; x++)
            {
                var near = cell + new Cell(x, y);
                if (m_Foreground.HasTile(near) && m_BackGround.IsInBounds(near))
                    m_BackGround[near] = m_ExplodedFloor;
            }
        }

        if (m_Foreground.HasTile(cell))
            m_Foreground[cell] = null;
        m_Explosion.Create(Scene.Root).Position = m_Foreground.Grid.CellCenter(cell);
    }
}
