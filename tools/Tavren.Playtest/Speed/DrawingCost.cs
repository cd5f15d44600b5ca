using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Tavren.Playtest.Speed;

/// <summary>What the busiest moment of a match costs with the real renderer, and with a bare loop of the same quads.</summary>
/// <param name="DrawCalls">The most that any painted frame took: those of that moment, and one a second of the rest.</param>
/// <param name="Frame">The rules, the painting and the wait for the pixels.</param>
internal sealed record DrawingCost(int Quads, int DrawCalls, TimeSpan Frame, TimeSpan BareFrame)
{
    /// <summary>The median of so many frames, from the busiest on, is taken: one alone could be a fluke.</summary>
    private const int TimedFrames = 41;

    public static DrawingCost Measure(MatchPlan plan)
    {
        var darkroom = new Darkroom(plan.Options.Size);

        // A hidden window's own buffer is never really drawn to.
        using var target = new RenderTarget2D(darkroom.Device, (int)plan.Options.Size.X, (int)plan.Options.Size.Y);
        darkroom.Device.SetRenderTarget(target);

        using var bare = new BareLoop(darkroom.Device);
        plan = plan with { Options = plan.Options with { Fonts = darkroom.Fonts } };
        var (busiest, quads) = FindBusiestFrame(plan);
        List<TimeSpan> frames = [], bareFrames = [];
        var drawCalls = 0;
        Replay(plan, (runtime, seconds) =>
        {
            var rules = TimeOf(() => runtime.Frame(seconds));
            var isTimed = Time.Frame >= busiest && frames.Count < TimedFrames;
            if (!isTimed && Time.Frame % plan.Options.Fps != 0)
                return;

            darkroom.Develop(runtime);
            drawCalls = Math.Max(drawCalls, darkroom.Painter.DrawCalls);
            if (!isTimed)
                return;

            frames.Add(rules + TimeToPixels(darkroom.Device, () => darkroom.Painter.Paint(runtime)));
            bare.Load(darkroom.Painter.Quads);
            bareFrames.Add(TimeToPixels(darkroom.Device, bare.Draw));
        });
        return new DrawingCost(quads, drawCalls, Median(frames), Median(bareFrames));
    }

    public override string ToString() => $"The busiest frame has {Quads} quads and takes {Frame.TotalMilliseconds:F2} ms; "
        + $"a bare loop takes {BareFrame.TotalMilliseconds:F2} ms. No frame painted took more than {DrawCalls} draw calls.";

    private static (long Frame, int Quads) FindBusiestFrame(MatchPlan plan)
    {
        var busiest = (Frame: 0L, Quads: 0);
        Replay(plan, (runtime, seconds) =>
        {
            runtime.Frame(seconds);
            var counter = new QuadCounter();
            runtime.Draw(counter);
            if (counter.Quads > busiest.Quads)
                busiest = (Time.Frame, counter.Quads);
        });
        return busiest;
    }

    /// <summary>Plays the match, and from its first frame on has <paramref name="playFrame"/> play the frames.</summary>
    private static void Replay(MatchPlan plan, Action<Runtime, float> playFrame)
    {
        var current = plan.Options.PlayFrame;
        var options = plan.Options with { PlayFrame = (runtime, seconds) => current(runtime, seconds) };
        using var game = ScriptedMatch.Enter(plan with { Options = options });
        current = playFrame;
        ScriptedMatch.Play(game, plan);
    }

    /// <summary>The driver draws behind the program's back; reading a pixel is what makes it finish.</summary>
    private static TimeSpan TimeToPixels(GraphicsDevice device, Action draw)
    {
        var pixel = new uint[1];
        void Finish() => device.GetBackBufferData(new(0, 0, 1, 1), pixel, 0, 1);

        Finish();
        return TimeOf(draw + Finish);
    }

    private static TimeSpan TimeOf(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    }

    private static TimeSpan Median(List<TimeSpan> times) => times.Order().ElementAt(times.Count / 2);
}
