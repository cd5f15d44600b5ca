using System.Diagnostics;

namespace Tavren.Desktop.Windowing;

/// <summary>Holds the frame rate by sleeping, for displays that do not wait for their refresh or refresh faster.</summary>
internal sealed class FramePacer
{
    /// <summary>After a stall the game goes on from where it was, in place of leaping ahead.</summary>
    private const double LongestFrame = 0.25;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;
    private double due;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last one.</summary>
    public float Wait(int framesPerSecond)
    {
        var now = clock.Elapsed.TotalSeconds;
        due = Math.Max(due + (1.0 / framesPerSecond), now);
        if (due > now)
            Thread.Sleep(TimeSpan.FromSeconds(due - now));

        now = clock.Elapsed.TotalSeconds;
        var seconds = Math.Min(now - lastFrame, LongestFrame);
        lastFrame = now;
        return (float)seconds;
    }
}
