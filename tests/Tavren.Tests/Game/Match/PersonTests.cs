using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

/// <summary>The scripted person, who knows only what the screen shows.</summary>
public sealed class PersonTests
{
    [Theory]
    [InlineData(GameModes.MultiPlayer)]
    [InlineData(GameModes.HunterPlayer)]
    public void APersonPlaysToTheResultByTapsAlone(GameModes mode)
    {
        var report = ScriptedMatch.Play(new MatchPlan(mode) { Style = PlayStyle.Person, Options = new() { Seed = 3 } });
        Assert.NotEqual(MatchResult.Timeout, report.Result);
        Assert.True(report.WasInBedBeforeHunt || mode == GameModes.HunterPlayer, report.Standing);
        Assert.Equal(0, report.Errors);
    }

    [Fact]
    public void ItsEyesSeeOnlyWhatIsOnScreen()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer);
        var eyes = new Eyes(game);
        var far = GameManager.Instance.Rooms.Select(room => room.Get<Room>()).MaxBy(room => Vector2.Distance(room.Bed.Position, eyes.Me))!;
        Assert.Null(eyes.Bed(far));
        Assert.DoesNotContain(far, eyes.Rooms);
        Assert.DoesNotContain(eyes.Cells(), seen => seen.Cell == eyes.Grid.WorldToCell(far.Bed.Position));

        game.LookAt(far.BedGround);
        Assert.Equal(far.Bed.Position, eyes.Bed(far));
        Assert.Contains(eyes.Cells(), seen => seen.Cell == eyes.Grid.WorldToCell(far.Bed.Position));
    }
}
