namespace Tavren.Driver;

/// <summary>
/// Lets the monkey loose for a series of sittings. Each ends in a quit or a kill, wherever the game happens to be, and the
/// next goes on with what was saved or is another player's.
/// </summary>
public static class MonkeyRun
{
    private const float ShortestSitting = 60;
    private const float LongestSitting = 1500;

    private static readonly string[] Languages = ["English", "ChineseSimplified", "Japanese", "Korean"];
    private const int DiskSalt = 0x2C1B3C6D;

    private static readonly int[] FrameRates = [15, 20, 30, 30, 60, 60, 144];

    /// <param name="minutes">By the player's clock: at a higher game speed the matches get through more.</param>
    public static MonkeyReport Play(int seed, double minutes)
    {
        var report = new MonkeyReport();
        for (var left = minutes * 60; left > 0; seed = new Rng(~seed).Range(0, int.MaxValue))
            left -= PlayProfile(seed, left, report);
        return report;
    }

    /// <summary>Each profile has a seed of its own, so that a fault hours into a run can be replayed in seconds.</summary>
    private static double PlayProfile(int seed, double mostSeconds, MonkeyReport report)
    {
        using var folder = new TemporaryFolder();
        var (dice, played) = (new Rng(seed), 0.0);
        var profile = Profile.Any(dice);
        // The folder is claimed as the desktop claims it, so that its lock is watched as a player's is.
        var options = new RunOptions
        {
            DataDirectory = folder.Path, Preferences = profile.Preferences, FailsOnError = false, ClaimsFolder = true,
        };
        report.Reached.Count($"profile {profile.Name}");
        do
        {
            var seconds = Math.Min(mostSeconds - played, dice.Range(ShortestSitting, LongestSitting));
            played += seconds;
            var replay = $"--seed {seed} --minutes {Math.Ceiling(played / 60)}";
            var date = Sit(OnAnyMachine(options, dice), profile, seconds, report, $"{replay}: {profile.Name} player");
            options = options with { Preferences = [], Date = date };
        }
        while (played < mostSeconds && dice.Value < 0.5f);
        return played;
    }

    private static RunOptions OnAnyMachine(RunOptions options, Rng dice) =>
        options with { Seed = dice.Range(0, int.MaxValue), Language = dice.Pick(Languages), Fps = dice.Pick(FrameRates) };

    /// <summary>Lets the monkey loose in a game that is already running, for a test that has laid a trap first.</summary>
    public static MonkeyReport Loose(GameDriver game, int seed, double seconds)
    {
        var report = new MonkeyReport();
        var until = Time.RealSeconds + seconds;
        Watch(game, new Rng(seed), host: null, disk: null, isRich: false, until, report, $"seed {seed}, laid on");
        return report;
    }

    /// <summary>Gives the date at the end of the sitting.</summary>
    private static DateTime Sit(RunOptions options, Profile profile, double seconds, MonkeyReport report, string title)
    {
        var dice = new Rng(options.Seed);
        var host = dice.Value < 0.7f ? new FickleHost(dice, report.Reached) : null;
        var setup = new GameSetup { Host = host, RemoteUrl = dice.Value < 0.4f ? FickleServer.Url : null };

        // Dice of its own, so that the disk's turns leave the monkey's draws where they were.
        using var disk = new FickleDisk(options.DataDirectory!, new Rng(options.Seed ^ DiskSalt), report.Reached);
        using var game = GameDriver.Start(options with { Setup = setup, Http = new FickleServer(dice) });
        profile.Endow(dice);
        Watch(game, dice, host, disk, profile.IsRich, seconds, report, title);
        return game.Clock.Now;
    }

    /// <param name="until">By <see cref="Time.RealSeconds"/>.</param>
    private static void Watch(
        GameDriver game, Rng dice, FickleHost? host, FickleDisk? disk, bool isRich, double until, MonkeyReport report,
        string title)
    {
        Monkey? monkey = null;
        var watchdog = new Watchdog(
            game, host, disk, report, () => $"  {title}, {new Sight(game)}{Environment.NewLine}{monkey?.Trail}");
        monkey = new Monkey(game, dice, isRich, watchdog.Judge, watchdog.Foiled);
        report.Reached.Count($"language {Localization.Language}");
        try
        {
            while (Time.RealSeconds < until && !watchdog.IsStuck)
            {
                var sight = new Sight(game);
                watchdog.Check(sight);
                disk?.Turn();
                host?.Answer();
                monkey.Act(sight);
            }

            if (dice.Value < 0.5f)
                game.Runtime.Quit();
        }
        catch (Exception exception)
        {
            // The real program would have died here, so the sitting ends too.
            Log.Error("Outside any step", exception);
        }

        watchdog.Finish();
    }
}
