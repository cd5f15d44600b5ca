namespace Tavren.Tests;

/// <summary>Short runs of what the playtest tool's "monkey" and "leaks" commands do at length.</summary>
public sealed class EnduranceTests
{
    [Fact]
    public void AMonkeyGetsToTheEndOfMatchesAndBreaksNothing()
    {
        var report = MonkeyRun.Play(seed: 1, minutes: 40);

        Assert.True(report.IsClean, string.Join(Environment.NewLine, report.Faults));
        Assert.Contains("in bed", report.Reached.Counts);
        Assert.Contains(nameof(GameOverPopup), report.Reached.Counts);
    }

    [Fact]
    public void AMatchOfAnyModeLeavesNothingBehind()
    {
        var readings = Marathon.Play(Marathon.Round, new RunOptions { Fps = 20 }, PlayStyle.Idle);

        // The last map lingers in the singleton slots until the next one takes its place.
        Assert.All(readings, reading => Assert.InRange(reading.OldScenes, 0, 1));
        Assert.Single(readings.DistinctBy(reading => reading.Listeners));
    }
}
