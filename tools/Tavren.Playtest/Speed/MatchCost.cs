/*
 * Plays one scripted match and works out its speed and its allocations per frame. Measure passes
 * its own PlayFrame into the match, which adds up the bytes around each frame, and takes its
 * starting values between Enter and Play, so that getting into the match is not counted.
 */
using System.Diagnostics;

namespace Tavren.Playtest.Speed;

/// <summary>What a whole match costs without a window. The time includes the scripted player's; the bytes do not.</summary>
internal sealed record MatchCost(MatchPlan Plan, MatchReport Report, long Frames, TimeSpan Elapsed, long Bytes)
{
    public double TimesRealTime => Report.GameSeconds / Elapsed.TotalSeconds;
    public double BytesPerFrame => (double)Bytes / Frames;

    public static MatchCost Measure(MatchPlan plan)
    {
        var bytes = 0L;
        void PlayAndWeigh(Runtime runtime, float seconds)
        {
            // This counter covers the current thread only, so allocations made on other threads
            // are missed.
            var before = GC.GetAllocatedBytesForCurrentThread();
            runtime.Frame(seconds);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        using var game = ScriptedMatch.Enter(plan with { Options = plan.Options with { PlayFrame = PlayAndWeigh } });
        var (firstFrame, bytesBefore, watch) = (Time.Frame, bytes, Stopwatch.StartNew());
        var report = ScriptedMatch.Play(game, plan);
        return new MatchCost(plan, report, Time.Frame - firstFrame, watch.Elapsed, bytes - bytesBefore);
    }

    public override string ToString() => $"Seed {Plan.Options.Seed}: {Report.Result} after {Report.GameSeconds:F1} s, "
        + $"at {TimesRealTime:F0} times real time and {BytesPerFrame:F0} bytes a frame";
}
