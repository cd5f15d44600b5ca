namespace Tavren.Playtest;

/// <summary>Has the monkey play at random, and prints what it broke and how deep it got.</summary>
internal sealed class MonkeyCommand : ICommand
{
    public string Usage => "[--seed 1] [--minutes 10]";

    public int Run(Options options)
    {
        var report = MonkeyRun.Play(options.Get("seed", 1), options.Get("minutes", 10.0));
        foreach (var fault in report.Faults)
            Console.WriteLine(fault);
        JsonLine.Print(new { reached = report.Reached.Counts });
        JsonLine.Print(new { thrown = report.Thrown.Counts });
        var thrown = report.Thrown.Counts.Values.Sum();
        JsonLine.Print(new { errors = report.Errors.Count, stuck = report.Stuck.Count, thrown, scenes = report.Scenes });
        return report.IsClean ? 0 : 1;
    }
}
