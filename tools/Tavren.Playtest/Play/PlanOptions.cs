/*
 * Turns command-line options into the MatchPlan that the play and survey commands run. Both build
 * their own usage text on the one here, and Options refuses names missing from it, so an option
 * read here has to be listed there too.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Playtest;

/// <summary>The options that describe a scripted match.</summary>
internal static class PlanOptions
{
    public const string Usage = "[--mode single|multi|hunter|warriors|tutorial] [--level 9001] [--map NAME] "
        + "[--player steady|novice|idle|person] [--speed 1|2|3] [--fps 60]";

    /// <summary>
    /// The seed is a parameter because the survey reads the same options once for each of its
    /// seeds. Errors do not stop the run, since both commands count them.
    /// </summary>
    public static MatchPlan Read(Options options, int seed) => new(options.Get("mode", "single") switch
    {
        "single" => GameModes.SinglePlayer,
        "multi" => GameModes.MultiPlayer,
        "hunter" => GameModes.HunterPlayer,
        "warriors" => GameModes.WarriorsMode,
        "tutorial" => GameModes.GuideMode,
        var other => throw new UsageException($"There is no mode {other}."),
    })
    {
        // The survey replaces this level on a copy of the plan, so its "--to" does not pass
        // through this check.
        Level = Within(options, "level", 9001, 9001, 9020),
        Map = options.Has("map") ? options.Get("map", "") : null,
        Speed = Within(options, "speed", 1, 1, 3),
        Style = options.Get("player", "steady") switch
        {
            "steady" => PlayStyle.Steady,
            "novice" => PlayStyle.Novice,
            "idle" => PlayStyle.Idle,
            "person" => PlayStyle.Person,
            var other => throw new UsageException($"There is no player {other}."),
        },
        Options = new RunOptions { Seed = seed, Fps = Within(options, "fps", 60, 4, 1000), FailsOnError = false },
    };

    /// <summary>
    /// Both ends are allowed: a speed of 3 passes and 4 throws.
    /// </summary>
    private static int Within(Options options, string name, int fallback, int least, int most) =>
        options.Get(name, fallback) is var value && value >= least && value <= most
            ? value
            : throw new UsageException($"--{name} goes from {least} to {most}.");
}
