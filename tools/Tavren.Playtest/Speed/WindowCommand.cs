/*
 * Runs the application on a temporary data folder and lets a script play it. Application.Run hands
 * over a function that plays one frame in the window; Play wraps it as the driver's PlayFrame, so
 * each frame the driver plays is also added to the meter. When the tour is over, Run reads the log
 * and prints the worst frames and a line of JSON. The exit code is the application's if that
 * failed, else 1 if the log holds errors.
 */
using System.Diagnostics;
using Tavren.Desktop;
using Tavren.Desktop.Windowing;

namespace Tavren.Playtest.Speed;

/// <summary>Plays the real game in the real window by script, and measures its start, its frames and its memory.</summary>
internal sealed class WindowCommand : ICommand
{
    private const int WorstShown = 8;

    private static readonly TimeSpan SlowFrame = TimeSpan.FromMilliseconds(50);

    public string Usage => "[--language English] [--speed 1|2|3] [--no-match]";

    public int Run(Options options)
    {
        using var data = new TemporaryFolder();
        using var process = Process.GetCurrentProcess();
        var meter = new FrameMeter(process.StartTime);
        var exitCode = Application.Run(data.Path, () => { }, playFrame => Play(options, meter, playFrame));
        if (exitCode != 0)
            return exitCode;

        var errors = File.ReadLines(Path.Combine(data.Path, "log.txt")).Where(line => line.Contains("ERROR")).ToList();
        errors.ForEach(Console.Error.WriteLine);
        // Sorting comes first so that DistinctBy keeps the costliest frame of each place: menu 40
        // ms, shop 30 ms, menu 25 ms leaves the first two.
        var worst = meter.Frames.OrderByDescending(frame => frame.Cost.Total).DistinctBy(frame => frame.Place).ToList();
        foreach (var frame in worst.Take(WorstShown))
            Console.WriteLine(frame);

        // First throws if no frame outside loading was metered.
        var worstInPlay = worst.First(frame => !frame.IsLoading);
        // Process caches its figures, so the peak memory below needs this to be current.
        process.Refresh();
        JsonLine.Print(new
        {
            menuSeconds = Math.Round(meter.TimeToMenu.TotalSeconds, 2),
            worstFrameMs = Math.Round(worstInPlay.Cost.Total.TotalMilliseconds, 1),
            worstFrameAt = worstInPlay.Place,
            slowFrames = meter.Frames.Count(frame => !frame.IsLoading && frame.Cost.Total > SlowFrame),
            mostDrawCalls = meter.Frames.Max(frame => frame.Cost.DrawCalls),
            framesPerSecond = Math.Round(meter.FramesPerSecond, 1),
            gameCores = Math.Round(meter.GameShare, 2),
            processCores = Math.Round(meter.CoresUsed, 2),
            peakMegabytes = process.PeakWorkingSet64 / (1024 * 1024),
            errors = errors.Count,
        });
        return errors.Count == 0 ? 0 : 1;
    }

    private static void Play(Options options, FrameMeter meter, Func<FrameCost> playFrame)
    {
        // The driver's own runtime and seconds are ignored, as the window's function plays the
        // frame.
        var run = new RunOptions { Runtime = Runtime.Current, Size = Display.Size, PlayFrame = (_, _) => meter.Add(playFrame()) };
        using var game = GameDriver.AtMenu(run.With("MenuLockList", "1,1,1,1,1").With("MultiLevelProgress", Tour.LastLevelIndex));
        Localization.Language = options.Get("language", Localization.Language);

        var tour = new Tour(game, meter);
        tour.OpenMenuPopups();
        tour.OpenMatchPopups();
        tour.OpenOtherModes();
        if (!options.Has("no-match"))
            tour.PlayLastLevel(options.Get("speed", 1));
    }
}
