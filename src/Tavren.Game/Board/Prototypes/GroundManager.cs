/*
 * Fills Ground at start with copies of GroundCell centred on its origin, and keeps them in Cells,
 * which MatchID searches for a slot whose BuildingGround has the given ID.
 */
namespace Tavren.Game.Board;

/// <summary>Lays out a block of slots, seven across and five down.</summary>
public sealed class GroundManager : PersistentSingleton<GroundManager>
{
    private const int ColumnsEachSide = 3;
    private const int RowsEachSide = 2;

    public required Template GroundCell { get; init; }
    public required SceneObject Ground { get; init; }
    public List<SceneObject> Cells { get; } = [];
    public int cellWidth { get; init; } = 1;
    public int cellHeight { get; init; } = 1;

    public bool MatchID(int id) => Cells.Exists(cell => cell.GetOrNull<BuildingGround>()?.ID == id);

    protected override void OnStart()
    {
        // Cells fills column by column: with a width and height of 1, from (-3, 2) through (-3,
        // -2) to (3, -2), 35 slots in all.
        for (var x = -ColumnsEachSide; x <= ColumnsEachSide; x++)
        {
            for (var y = RowsEachSide; y >= -RowsEachSide; y--)
            {
                var cell = GroundCell.Create(Ground);
                cell.LocalPosition = new Vector2(x * cellWidth, y * cellHeight);
                Cells.Add(cell);
            }
        }
    }
}
