namespace Tavren.Playtest.Shots;

/// <summary>Starts driven runs with the real fonts, one at a time, and photographs them with the real renderer.</summary>
internal sealed class Studio
{
    private readonly string folder;
    private readonly Darkroom darkroom;
    private readonly List<string> problems = [];
    private GameDriver? game;

    public Studio(string folder, RunOptions options)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        darkroom = new Darkroom(options.Size);
        Options = options with { Fonts = darkroom.Fonts };
    }

    /// <summary>The language, size and fonts of this sitting. A list that needs other options makes them from these.</summary>
    public RunOptions Options { get; }

    public IReadOnlyList<string> Problems => problems;

    /// <summary>Ends the run before, and starts another, as in <c>Start(GameDriver.Start)</c> for a new player.</summary>
    public GameDriver Start(Func<RunOptions, GameDriver> start)
    {
        EndRun();
        return game = start(Options);
    }

    public GameDriver AtMenu(RunOptions? options = null) => Start(usual => GameDriver.AtMenu(options ?? usual));

    public GameDriver InMatch(GameManager.GameModes mode, string? map = null, RunOptions? options = null, int level = 9001) =>
        Start(usual => GameDriver.InMatch(mode, map, options ?? usual, level));

    /// <summary>Saves the current frame as a PNG of that name, and notes what is wrong with its texts.</summary>
    public void Snap(string name)
    {
        var run = game ?? throw new InvalidOperationException("Start the run through the studio.");
        var path = Path.Combine(folder, name + ".png");
        darkroom.Save(run.Runtime, path);
        Console.WriteLine($"{path} ({darkroom.Painter.DrawCalls} draw calls)");

        var missing = run.Texts.SelectMany(text => text.EnumerateRunes()).Distinct().Where(each => !darkroom.Fonts.Has(each));
        var faults = run.TextProblems().Concat(missing.Select(each => $"no font has {each} (U+{each.Value:X4})"));
        problems.AddRange(faults.Select(fault => $"{name}: {fault}"));
    }

    /// <summary>A list that breaks off is a problem like any other: the rest are still taken.</summary>
    public void Shoot(string name, IShotList list)
    {
        try
        {
            list.Take(this);
        }
        catch (Exception exception)
        {
            problems.Add($"{name}: {exception}");
        }

        EndRun();
    }

    private void EndRun()
    {
        game?.Dispose();
        game = null;
    }
}
