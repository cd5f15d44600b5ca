using Tavren.Desktop.Windowing;

namespace Tavren.Playtest.Speed;

/// <summary>Measures the rules and the renderer on the last multi-player level. Only a Release build's figures count.</summary>
internal sealed class BenchCommand : ICommand
{
    private const int LastLevel = 9020;
    private const int SmallCrowd = 60;
    private const int LargeCrowd = 600;
    private const int CrowdTries = 4;

    public string Usage => "[--seeds 8]";

    public int Run(Options options)
    {
        var plan = new MatchPlan(GameManager.GameModes.MultiPlayer) { Level = LastLevel };

        // A match that ends early never meets the crowds of its last minutes, so the longest of several is the one reported.
        var matches = Enumerable.Range(1, Math.Max(1, options.Get("seeds", 8)))
            .Select(seed => Print(MatchCost.Measure(plan with { Options = new() { Seed = seed } })))
            .ToList();
        var longest = matches.MaxBy(match => match.Frames)!;
        Console.WriteLine($"The longest is seed {longest.Plan.Options.Seed}.");

        // Every try plays the same frames, so the fastest is the one that the machine disturbed least.
        var tries = Enumerable.Range(0, CrowdTries)
            .Select(_ => (Few: CrowdCost.Measure(SmallCrowd), Many: CrowdCost.Measure(LargeCrowd)))
            .ToList();
        var few = Print(tries.Select(each => each.Few).MinBy(cost => cost.Frame)!);
        var many = Print(tries.Select(each => each.Many).MinBy(cost => cost.Frame)!);

        var drawing = Screen.TryOpen() ? Print(DrawingCost.Measure(longest.Plan)) : null;
        if (drawing is null)
            Console.Error.WriteLine("Drawing is not measured, as there is no display; run this under xvfb-run.");

        JsonLine.Print(new
        {
            timesRealTime = Math.Round(longest.TimesRealTime),
            bytesPerFrame = Math.Round(longest.BytesPerFrame),
            growth = Math.Round(many.Frame / few.Frame, 2),
            drawCalls = drawing?.DrawCalls,
            frameOverBare = drawing is null ? (double?)null : Math.Round(drawing.Frame / drawing.BareFrame, 2),
        });
        return 0;
    }

    private static T Print<T>(T figures)
    {
        Console.WriteLine(figures);
        return figures;
    }
}
