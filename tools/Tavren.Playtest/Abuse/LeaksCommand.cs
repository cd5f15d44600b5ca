namespace Tavren.Playtest;

/// <summary>Plays many matches in one run and says whether memory and listeners stay level.</summary>
internal sealed class LeaksCommand : ICommand
{
    /// <summary>Content is loaded on first use and kept, so the first rounds do grow.</summary>
    private const int WarmUpRounds = 3;

    private const double ToleratedGrowth = 1.05;

    public string Usage => "[--matches 50] [--seed 1]";

    public int Run(Options options)
    {
        var (matches, least) = (options.Get("matches", 50), (WarmUpRounds + 1) * Marathon.Round);
        if (matches < least)
            throw new UsageException($"It takes at least {least} matches to tell.");

        var readings = Marathon.Play(matches, new RunOptions { Seed = options.Get("seed", 1), Fps = 30 });
        readings.ForEach(Console.WriteLine);
        var (early, last) = (readings[(WarmUpRounds * Marathon.Round) + (matches % Marathon.Round) - 1], readings[^1]);
        var isLevel = last.Bytes <= early.Bytes * ToleratedGrowth && last.Listeners <= early.Listeners
            && last.Components <= early.Components && last.OldScenes <= early.OldScenes;
        JsonLine.Print(new
        {
            matches,
            kilobytes = new[] { early.Bytes / 1024, last.Bytes / 1024 },
            listeners = new[] { early.Listeners, last.Listeners },
            components = new[] { early.Components, last.Components },
            oldScenes = new[] { early.OldScenes, last.OldScenes },
            isLevel,
        });
        return isLevel ? 0 : 1;
    }
}
