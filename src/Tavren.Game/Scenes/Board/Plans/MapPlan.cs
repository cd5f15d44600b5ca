/*
 * Parses a map's text into a lookup from cell to character, then derives the bounds, the hunter
 * cells and the rooms from it. The constructor's order matters: the characters come first, then
 * Origin and Size, because Cells walks those bounds and both InOrder and RoomAround search through
 * Cells. Bad input of the kinds checked here ends in a ContentException that names the map's file.
 * After construction nothing here changes the plan.
 */
using System.Globalization;

namespace Tavren.Game.Scenes;

/// <summary>
/// A floor plan, read from content/maps. The file holds the lines "theme: name", "corner: x, y" (the cell of the grid's first
/// character) and "player: x, y", an empty line, and then a character a cell (see <see cref="CellKind"/>), north at the top.
/// </summary>
public sealed class MapPlan
{
    /// <summary>
    /// Holds spaces too where the file has them, so they count towards the bounds.
    /// </summary>
    private readonly Dictionary<Cell, char> marks = [];

    public MapPlan(string name, string text)
    {
        // Set before any parsing, because Fault puts it in its message.
        Name = name;
        var lines = text.ReplaceLineEndings("\n").TrimEnd().Split('\n');
        var header = lines.TakeWhile(line => line.Length > 0).ToList();
        // Skips the header and the empty line after it. Without an empty line the whole text is
        // header and the grid has no rows.
        var rows = lines.Skip(header.Count + 1).ToList();
        Theme = Setting(header, "theme");
        PlayerStart = ParseCell(Setting(header, "player"));
        var corner = ParseCell(Setting(header, "corner"));
        for (var row = 0; row < rows.Count; row++)
        {
            for (var column = 0; column < rows[row].Length; column++)
            {
                var mark = rows[row][column];
                if (KindOf(mark) is null)
                    throw Fault($"line {header.Count + row + 2}, column {column + 1}: '{mark}' is no kind of cell");
                // Rows go down the file while y goes up, hence the minus. With the corner at (-3,
                // 5), row 2, column 4 is cell (1, 3).
                marks[corner + new Cell(column, -row)] = mark;
            }
        }

        // The mini map puts the world's origin in its middle, so the bounds reach equally far each way.
        var reach = new Cell(Reach(cell => cell.X), Reach(cell => cell.Y));
        (Origin, Size) = (default(Cell) - reach, reach + reach);
        Lairs = [.. InOrder(CellKind.Lair)];
        Rooms = [.. InOrder(CellKind.Bed).Select(RoomAround)];
    }

    public string Name { get; }

    /// <summary>The folder under Tiles that the map is drawn with.</summary>
    public string Theme { get; }
    public Cell PlayerStart { get; }

    /// <summary>The lower left cell.</summary>
    public Cell Origin { get; }
    public Cell Size { get; }
    public IReadOnlyList<Cell> Lairs { get; }
    public IReadOnlyList<RoomPlan> Rooms { get; }

    /// <summary>Every cell of the grid, in reading order.</summary>
    public IEnumerable<Cell> Cells =>
        Enumerable.Range(0, Size.X * Size.Y).Select(i => Origin + new Cell(i % Size.X, Size.Y - 1 - (i / Size.X)));

    /// <summary>
    /// A cell outside the file reads as snow, so callers can ask for neighbours without checking
    /// the bounds.
    /// </summary>
    public CellKind this[Cell cell] => KindOf(marks.GetValueOrDefault(cell, ' ')) ?? CellKind.Snow;

    public static MapPlan Load(string name) =>
        Assets.Content.Cached(name, static (content, name) => new MapPlan(name, content.ReadText($"maps/{name}.txt")));

    /// <summary>
    /// Doors are not part of a room, which is what stops RoomAround's search from spilling into the
    /// corridor.
    /// </summary>
    public bool IsInRoom(Cell cell) =>
        this[cell] is CellKind.Bed or CellKind.Slot or CellKind.Platform or CellKind.Lane or CellKind.Hatch;

    private static CellKind? KindOf(char mark) => mark switch
    {
        ' ' => CellKind.Snow,
        '#' => CellKind.Wall,
        '.' => CellKind.Corridor,
        >= '1' and <= '9' => CellKind.Lair,
        '+' => CellKind.Door,
        >= 'A' and <= 'Z' => CellKind.Bed,
        '_' => CellKind.Slot,
        '=' => CellKind.Platform,
        ':' => CellKind.Lane,
        'o' => CellKind.Hatch,
        _ => null,
    };

    /// <summary>
    /// A cell at 6 ends at 7 and one at -4 reaches 4, so the answer is 7 and the bounds run from -7
    /// up to, but not including, 7. An empty grid gives 0.
    /// </summary>
    private int Reach(Func<Cell, int> axis) => marks.Keys.Select(axis).Select(at => Math.Max(at + 1, -at)).DefaultIfEmpty().Max();

    /// <summary>
    /// Sorts by character, so the file's digits and letters set the order wherever they stand, and
    /// equal ones stay in reading order. The lookup needs a cell that is in the file, so this is
    /// not for Snow.
    /// </summary>
    private IEnumerable<Cell> InOrder(CellKind kind) => Cells.Where(cell => this[cell] == kind).OrderBy(cell => marks[cell]);

    private RoomPlan RoomAround(Cell bed)
    {
        var inside = new HashSet<Cell> { bed };
        // The test also records: Add returns false for a cell already in the set, so no cell is
        // accepted twice.
        TilemapBreadthFirst.BreadthFirstTraversal(
            bed, Toolbox.Utils.FourDirections, (_, next) => IsInRoom(next) && inside.Add(next));
        var cells = Cells.Where(inside.Contains).ToList();
        // Looks outwards from the room's cells, so Inward points from the door into the room. A
        // door cell that touches two of them is listed twice and counts as two ways in.
        var doors = (from cell in cells
                     from inward in Toolbox.Utils.FourDirections
                     where this[cell - inward] == CellKind.Door
                     select (Cell: cell - inward, Inward: inward)).ToList();
        if (cells.Count(cell => this[cell] == CellKind.Bed) > 1)
            throw Fault($"room {marks[bed]} holds more than one bed");
        // A room without a door is allowed. Its Door is null, which BoardDecor.Furnish checks
        // before laying a runner.
        return doors switch
        {
            [] => new RoomPlan(bed, null, default, cells),
            [var door] => new RoomPlan(bed, door.Cell, door.Inward, cells),
            _ => throw Fault($"room {marks[bed]} has more than one way in"),
        };
    }

    /// <summary>
    /// The first line with the key wins, and case counts. From "corner: -3, 5" it returns "-3, 5".
    /// </summary>
    private string Setting(List<string> header, string key) =>
        header.Find(line => line.StartsWith(key + ':', StringComparison.Ordinal))?[(key.Length + 1)..].Trim()
        ?? throw Fault($"there is no line \"{key}:\"");

    /// <summary>
    /// Needs exactly two whole numbers. Spaces around them are fine, as int.TryParse skips them.
    /// </summary>
    private Cell ParseCell(string text) =>
        text.Split(',') is [var across, var up]
        && int.TryParse(across, CultureInfo.InvariantCulture, out var x)
        && int.TryParse(up, CultureInfo.InvariantCulture, out var y)
            ? new Cell(x, y)
            : throw Fault($"\"{text}\" is no cell");

    private ContentException Fault(string what) => new($"maps/{Name}.txt: {what}.");
}
