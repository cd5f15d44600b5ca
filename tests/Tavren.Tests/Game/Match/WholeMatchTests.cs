using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

/// <summary>Matches played from the menu to the result by the scripted players, with any logged error a failure.</summary>
public sealed class WholeMatchTests
{
    [Theory]
    [InlineData(GameModes.SinglePlayer)]
    [InlineData(GameModes.MultiPlayer)]
    [InlineData(GameModes.HunterPlayer)]
    [InlineData(GameModes.WarriorsMode)]
    [InlineData(GameModes.GuideMode)]
    public void ASensiblePlayerCanWinEveryMode(GameModes mode) => Assert.Contains(
        Enumerable.Range(1, 5),
        seed => ScriptedMatch.Play(new MatchPlan(mode) { Speed = 3, Options = new() { Seed = seed } }).Result == MatchResult.Win);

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
