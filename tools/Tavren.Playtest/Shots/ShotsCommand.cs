/*
 * Runs the chosen shot lists, or all of them, through one studio and turns the problems it
 * gathered into the exit code, 0 for none and 1 for any. Names, size and display are checked
 * before the studio is made, so a wrong argument stops the command before any picture.
 */
using Tavren.Desktop.Windowing;

namespace Tavren.Playtest.Shots;

/// <summary>Saves a picture of every screen, and fails if any of their texts is clipped, untranslated or lacks a glyph.</summary>
internal sealed class ShotsCommand : ICommand
{
    private static readonly SortedDictionary<string, IShotList> Lists = Discovery.All<IShotList>("Shots");

    public string Usage => $"DIR [--language English] [--size 540x960] [--only {string.Join(',', Lists.Keys)}]";

    public int Run(Options options)
    {
        var folder = options.Argument(0, "a folder for the pictures");
        var names = options.Get("only", string.Join(',', Lists.Keys)).Split(',');
        // Names are not trimmed after the split, so "menu, role" is refused for " role".
        if (names.FirstOrDefault(name => !Lists.ContainsKey(name)) is { } unknown)
            throw new UsageException($"There is no shot list {unknown}.");
        var size = ParseSize(options.Get("size", "540x960"));
        var run = new RunOptions { Language = options.Get("language", "English"), Size = size };
        if (!Screen.TryOpen())
            throw new UsageException("Drawing needs a display; without one, run this under xvfb-run.");

        var studio = new Studio(folder, run);
        foreach (var name in names)
            studio.Shoot(name, Lists[name]);
        foreach (var problem in studio.Problems)
            Console.Error.WriteLine($"PROBLEM {problem}");
        return studio.Problems.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Takes exactly two positive whole numbers: "540x960" gives (540, 960), while "540", "0x960"
    /// and "1x2x3" throw.
    /// </summary>
    private static Vector2 ParseSize(string text) =>
        text.Split('x') is [var x, var y] && int.TryParse(x, out var width) && int.TryParse(y, out var height)
        && width > 0 && height > 0
            ? new Vector2(width, height)
            : throw new UsageException("--size needs a value such as 540x960.");
}
