/*
 * Reads a CSV file into memory as strings and turns its rows into objects on request. The
 * constructor refuses a row whose cell count differs from the header's, so ToRows can index cells
 * by column without checking. ToRows pairs columns with writable properties by name and has Parse
 * convert the cells; a mismatch or malformed cell ends in a ContentException that names its place.
 */
using System.Globalization;
using nietras.SeparatedValues;

namespace Tavren.Engine.Content;

/// <summary>A CSV file with a header line.</summary>
public sealed class CsvFile
{
    private readonly string path;
    private readonly List<string[]> rows = [];

    public CsvFile(ContentFolder content, string path)
    {
        this.path = path;
        // Sep's own column check is off so that a ragged row reaches the check below, whose
        // message carries the path and row.
        using var reader = Sep.New(',').Reader(options => options with { Unescape = true, DisableColCountCheck = true })
            .FromText(content.ReadText(path));
        Columns = [.. reader.Header.ColNames];
        foreach (var row in reader)
        {
            if (row.ColCount != Columns.Count)
            {
                throw new ContentException(
                    $"{path}, row {RowNumber(rows.Count)}: {row.ColCount} cells for {Columns.Count} columns.");
            }

            rows.Add(row[..].ToStringsArray());
        }
    }

    public IReadOnlyList<string> Columns { get; }
    public IReadOnlyList<string[]> Rows => rows;

    /// <summary>An error that names the cell as a spreadsheet would.</summary>
    public ContentException Fault(int rowIndex, string column, string problem) =>
        new($"{path}, row {RowNumber(rowIndex)}, column {column}: {problem}");

    internal T[] ToRows<T>()
    {
        var properties = typeof(T).GetProperties().Where(property => property.CanWrite).ToDictionary(property => property.Name);
        if (Columns.Except(properties.Keys).Concat(properties.Keys.Except(Columns)).FirstOrDefault() is { } odd)
            throw Fault(-1, odd, $"the file and {typeof(T).Name} must have the same columns.");

        var made = new T[rows.Count];
        for (var row = 0; row < made.Length; row++)
        {
            made[row] = Activator.CreateInstance<T>();
            for (var column = 0; column < Columns.Count; column++)
            {
                var property = properties[Columns[column]];
                property.SetValue(made[row], Parse(row, column, property.PropertyType));
            }
        }

        return made;
    }

    /// <summary>
    /// The header is row 1, so index 0 gives row 2 and -1 gives the header.
    /// </summary>
    private static int RowNumber(int rowIndex) => rowIndex + 2;

    private object? Parse(int row, int column, Type type)
    {
        var cell = rows[row][column];
        try
        {
            // Null makes SetValue store the type's default, so an empty cell in an int column
            // becomes 0; in a string column it stays an empty string.
            return cell.Length == 0 && type.IsValueType ? null : Convert.ChangeType(cell, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw Fault(row, Columns[column], $"\"{cell}\" is not a valid {type.Name}.");
        }
    }
}
