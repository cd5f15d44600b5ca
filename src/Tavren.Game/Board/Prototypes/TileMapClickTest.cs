/*
 * Records 1 under k_Key for the pressed cell and turns its ground tile to water; a cell without a
 * tile is still recorded, and one already water is left alone.
 */
namespace Tavren.Game.Board;

/// <summary>Marks the clicked cell as built on, and floods its ground.</summary>
public sealed class TileMapClickTest : CellTool
{
    public const string k_Key = "Building";

    public required Sprite m_Water { get; init; }

    private TileMap m_Ground => field ??= FindMap("Ground");

    public void OnClick() => GUIManager.Instance.ShowBuildingListPopup(true);

    protected override void Use(Cell cell)
    {
        if (m_Ground[cell] == m_Water)
            return;

        m_Info[cell, k_Key] = 1;
        if (m_Ground.HasTile(cell))
            m_Ground[cell] = m_Water;
    }
}
