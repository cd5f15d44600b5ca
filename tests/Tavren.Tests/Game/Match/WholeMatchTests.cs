using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

/// <summary>Matches played from the menu to the result by the scripted players, with any logged error a failure.</summary>
public sealed class WholeMatchTests
{
    /// <summary>
    /// Over twenty seeds a sensible player wins the first multi-player level and the tutorial every time, and about
    /// seven matches in ten of the other modes; five seeds leave room for a bad draw or two, not for a mode gone hard.
    /// </summary>
    [Theory]
    [InlineData(GameModes.SinglePlayer, 3)]
    [InlineData(GameModes.MultiPlayer, 5)]
    [InlineData(GameModes.HunterPlayer, 3)]
    [InlineData(GameModes.WarriorsMode, 2)]
    [InlineData(GameModes.GuideMode, 5)]
    public void ASensiblePlayerWinsEveryModeAsOftenAsTheTablesIntend(GameModes mode, int leastWins) =>
        Assert.InRange(
            Enumerable.Range(1, 5).Count(seed =>
                ScriptedMatch.Play(new MatchPlan(mode) { Speed = 3, Options = new() { Seed = seed } }).Result == MatchResult.Win),
            leastWins,
            5);

    [Theory]
    [InlineData("StageOMap", 1, 30)]
    [InlineData("StageUMap", 3, 144)]
    public void APlayerWhoOnlySleepsLosesWithinFiveWaves(string map, int speed, int fps)
    {
        var sleeper = new MatchPlan(GameModes.SinglePlayer) { Map = map, Style = PlayStyle.Idle, Speed = speed };
        var report = ScriptedMatch.Play(sleeper with { Options = new() { Fps = fps } });
        Assert.Equal(MatchResult.Loss, report.Result);
        Assert.InRange(report.Waves, 1, 5);
    }

    [Fact]
    public void TheFirstLevelForgivesANovice() => Assert.All(Enumerable.Range(1, 3), seed =>
    {
        var novice = new MatchPlan(GameModes.MultiPlayer) { Style = PlayStyle.Novice, Speed = 3, Options = new() { Seed = seed } };
        Assert.Equal(MatchResult.Win, ScriptedMatch.Play(novice).Result);
    });

    [Fact]
    public void TheSameSeedGivesTheSameMatchAndAnotherSeedAnother()
    {
        static MatchReport Play(int seed) =>
            ScriptedMatch.Play(new MatchPlan(GameModes.MultiPlayer) { Speed = 3, Options = new() { Seed = seed } });

        var first = Play(7);
        Assert.Equal(first, Play(7));
        Assert.NotEqual(first, Play(8));
    }
}
