/*
 * Plays the one match that PlanOptions describes, then prints its standing as text and its figures
 * as a line of JSON.
 */
using System.Diagnostics;

namespace Tavren.Playtest;

/// <summary>Has a scripted player play one match.</summary>
internal sealed class PlayCommand : ICommand
{
    public string Usage => PlanOptions.Usage + " [--seed 1]";

    public int Run(Options options)
    {
        // Started before the plan is read, so wallSeconds includes setting up the match.
        var watch = Stopwatch.StartNew();
        var report = ScriptedMatch.Play(PlanOptions.Read(options, options.Get("seed", 1)));
        Console.WriteLine($"{report.Map}: {report.Standing}");
        JsonLine.Print(new
        {
            result = report.Result.ToString().ToLowerInvariant(),
            gameSeconds = Math.Round(report.GameSeconds, 2),
            wallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 2),
            errors = report.Errors,
        });
        // A lost match without errors still exits with 0.
        return report.Errors == 0 ? 0 : 1;
    }
}
