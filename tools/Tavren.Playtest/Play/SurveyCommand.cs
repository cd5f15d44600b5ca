namespace Tavren.Playtest;

/// <summary>Plays a match on many seeds, side by side, to see how hard it is.</summary>
internal sealed class SurveyCommand : ICommand
{
    public string Usage => PlanOptions.Usage + " [--seeds 20] [--first-seed 1] [--to 9020] [--each]";

    public int Run(Options options)
    {
        // The tables were tuned on the first seeds; later ones show whether that holds for people it was not tuned on.
        var seeds = Enumerable.Range(options.Get("first-seed", 1), options.Get("seeds", 20));
        var plans = seeds.Select(seed => PlanOptions.Read(options, seed)).ToList();
        var errors = 0;
        for (var level = plans[0].Level; level <= options.Get("to", plans[0].Level); level++)
        {
            var reports = plans.AsParallel().AsOrdered().Select(plan => ScriptedMatch.Play(plan with { Level = level })).ToList();
            if (options.Has("each"))
                reports.ForEach(Console.WriteLine);

            errors += reports.Sum(report => report.Errors);
            JsonLine.Print(new
            {
                level,
                matches = reports.Count,
                wins = reports.Count(report => report.Result == MatchResult.Win),
                survivalWins = reports.Count(report => report.WasSurvival),
                inBedBeforeHunt = reports.Count(report => report.WasInBedBeforeHunt),
                timeouts = reports.Count(report => report.Result == MatchResult.Timeout),
                shortestSeconds = (int)reports.Min(report => report.GameSeconds),
                longestSeconds = (int)reports.Max(report => report.GameSeconds),
                fewestWaves = reports.Min(report => report.Waves),
                mostWaves = reports.Max(report => report.Waves),
                longestWait = (int)reports.Max(report => report.LongestWait),
                errors = reports.Sum(report => report.Errors),
            });
        }

        return errors == 0 ? 0 : 1;
    }
}
