/*
 * Reads an SVG in two steps. The constructor parses only the root element's attributes into Whole
 * and reports bad ones as a ContentException; the group names need a pass over the full text, so
 * that waits for the first call to Group.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Tavren.Engine.Content;

/// <summary>What the engine reads of an SVG file: its size, its borders and the names of its groups.</summary>
internal sealed class PictureFile
{
    private readonly Lazy<HashSet<string>> groupIds;
    private readonly ConcurrentDictionary<string, Sprite> groups = new();

    public PictureFile(ContentFolder content, string key)
    {
        var path = $"art/{key}.svg";
        try
        {
            using var svg = Open(content, path);
            var size = new Vector2(Number(svg["width"]), Number(svg["height"]));
            // The attribute runs left, top, right, bottom, while sprite space has y up: "1 2 3 4"
            // gives SliceMin (1, 4) and SliceMax (3, 2). Without the attribute the borders are
            // zero.
            var slice = svg["data-slice"]?.Split(' ').Select(Number).ToArray() ?? [0, 0, 0, 0];
            if (slice is not [var left, var top, var right, var bottom])
                throw new FormatException("data-slice needs four numbers.");

            Whole = new Sprite { Key = key, Size = size, SliceMin = new(left, bottom), SliceMax = new(right, top) };
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new ContentException($"{path}: {exception.Message}", exception);
        }

        groupIds = new(() => ReadGroupIds(content, path));
    }

    public Sprite Whole { get; }

    /// <summary>
    /// Repeated calls for one id return the same Sprite, which keeps the whole picture's size but
    /// not its borders.
    /// </summary>
    public Sprite? Group(string id) =>
        groupIds.Value.Contains(id)
            ? groups.GetOrAdd(id, _ => new Sprite { Key = Whole.Key, Group = id, Size = Whole.Size })
            : null;

    /// <summary>
    /// An absent attribute becomes text that cannot parse, and so raises the FormatException that
    /// the constructor wraps.
    /// </summary>
    private static float Number(string? text) => float.Parse(text ?? "missing", CultureInfo.InvariantCulture);

    private static XmlReader Open(ContentFolder content, string path)
    {
        var svg = XmlReader.Create(new StringReader(content.ReadText(path)));
        svg.MoveToContent();
        return svg;
    }

    private static HashSet<string> ReadGroupIds(ContentFolder content, string path)
    {
        using var svg = Open(content, path);
        var ids = new HashSet<string>();
        while (svg.Read())
        {
            // The root has depth 0, so only its direct children count, not nested groups.
            if (svg is { Depth: 1, LocalName: "g" } && svg["id"] is { } id)
                ids.Add(id);
        }

        return ids;
    }
}
