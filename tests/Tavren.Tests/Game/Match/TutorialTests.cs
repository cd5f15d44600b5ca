namespace Tavren.Tests;

public sealed class TutorialTests
{
    private const int LastStep = 29;

    private static GuideMode Guide => Scene.First<GuideMode>()!;

    [Theory]
    [InlineData(540, 960, "English")]
    [InlineData(1920, 1080, "Japanese")]
    [InlineData(400, 1100, "Korean")]
    [InlineData(1024, 768, "Chinese")]
    public void FollowingTheHandAloneLeadsFromTheFirstStartToTheMenu(int width, int height, string language)
    {
        using var game = GameDriver.Start(new() { Size = new(width, height), Language = language });
        for (var step = 2; step <= LastStep; step++)
        {
            game.FollowHandTo(step);
            game.Settle();
            Assert.Empty(game.TextProblems());
        }

        var room = Guide.GuideRoom;
        Assert.Equal((1002, 2002), (room.BedGround.ID, room.DoorGround!.ID));
        Assert.Equal([3001, 3002, 4001, 6004], Guide.TowerGrounds.Concat(Guide.OtherGrounds).Select(slot => slot.ID));
        Assert.Equal(0, Preferences.GetInt(PreferenceKeys.GuideOver));

        game.Until(() => game.CanTap("ClaimBtn"), 30);
        Assert.Equal((1, 0), (Preferences.GetInt(PreferenceKeys.GuideOver), DataManager.Instance.IsGuide));

        // This A/B group leaves without the nine-box.
        DataManager.Instance.MoreInterstitialAd = 1;
        game.Tap("ClaimBtn");
        game.Until(() => Scene.Name == "Menu");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoStrayTapOrDragStrandsThePlayer(int seed)
    {
        using var game = GameDriver.Start(new() { Size = seed == 3 ? new(1920, 1080) : new(540, 960) });
        var dice = new Rng(seed);
        Vector2 Anywhere() => Display.Size * new Vector2(dice.Value, dice.Value);

        for (var step = 2; step < LastStep; step++)
        {
            game.FollowHandTo(step);
            for (var stray = 0; stray < 40 && Guide.Step == step; stray++)
            {
                if (stray % 8 == 7)
                    game.Drag(stray % 16 == 7 ? GameDriver.ScreenPoint(Guide.Hand.Owner) : Anywhere(), Anywhere());
                else
                    game.TapAt(Anywhere());
                if (game.IsShown("ContinueBtn"))
                    game.Tap("ContinueBtn");
            }
        }

        game.FollowHandTo(LastStep);
        Assert.Equal([3001, 3002, 4001, 6004], Guide.TowerGrounds.Concat(Guide.OtherGrounds).Select(slot => slot.ID));
        game.Until(() => game.IsShown("Win"), 30);
    }

    [Fact]
    public void ASlotDraggedOutOfViewComesBack()
    {
        using var game = GameDriver.Start();
        game.FollowHandTo(2);
        game.Settle();
        for (var drag = 0; drag < 3; drag++)
            game.Drag(new(500, 700), new(20, 250));
        game.Advance(1);

        Assert.True(game.CanTap(Guide.GuideRoom.Bed));
    }

    [Fact]
    public void ADawdlerLosesNeitherTheDoorNorTheThreadAndLateBedEventsChangeNothing()
    {
        using var game = GameDriver.Start(new() { Fps = 20 });
        foreach (var step in new[] { 5, 15, 24 })
        {
            game.FollowHandTo(step);
            Messages.Send(MessageNames.GuideStepEvent, GuideMode.EventType.PlayerInBed);
            Messages.Send(MessageNames.GuideStepEvent, GuideMode.EventType.PlayerNearBed);
            game.Advance(120);
            Assert.Equal((step, false), (Guide.Step, Guide.GuideRoom.DoorGround!.Health.IsDead));
        }

        game.FollowHandTo(LastStep);
        game.Until(() => game.IsShown("Win"), 30);
    }

    [Fact]
    public void AThirdHunterThatFallsEarlyEndsTheTutorialAtItsLastStep()
    {
        using var game = GameDriver.Start();
        game.FollowHandTo(28);
        GameManager.Instance.StrikeDownHunters();
        game.Advance(4);
        Assert.False(game.IsShown("Win"));

        game.Until(() => game.IsShown("Win"), 2);
    }
}
