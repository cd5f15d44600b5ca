/*
 * Plays the tutorial through GameDriver and checks that following the pointing hand is enough to
 * finish it, and that stray input, long waits or an early kill do not break it. FollowHandTo
 * brings the guide to a chosen step, after which a test inspects the live GuideMode or disturbs
 * the game. The layout check at the bottom runs at every step of the first test. Each test starts
 * its own game, and Guide reads from the current scene, so it can be used only once a game is
 * running.
 */
namespace Tavren.Tests;

public sealed class TutorialTests
{
    private const int LastStep = 29;

    /// <summary>
    /// Looked up again on each read, so it follows scene changes; with no guide in the scene, its
    /// use fails on null.
    /// </summary>
    private static GuideMode Guide => Scene.First<GuideMode>()!;

    [Theory]
    [InlineData(540, 960, "English")]
    [InlineData(1920, 1080, "Japanese")]
    [InlineData(400, 1100, "Korean")]
    [InlineData(1024, 768, "Chinese")]
    public void FollowingTheHandAloneLeadsFromTheFirstStartToTheMenuWithNothingShownUnderTheGuide(
        int width, int height, string language)
    {
        using var game = GameDriver.Start(new() { Size = new(width, height), Language = language });
        for (var step = 2; step <= LastStep; step++)
        {
            game.FollowHandTo(step);
            game.Settle();
            Assert.Empty(game.TextProblems());
            AssertTheGuideCoversNothingHeShowsAndTheLightFallsOnOneSlot(game, step);
        }

        // The hand alone must lead to exactly these buildings, with tower slots listed before the
        // others. GuideOver is still 0 here, because reaching the last step does not yet count as
        // finishing.
        var room = Guide.GuideRoom;
        Assert.Equal((1002, 2002), (room.BedGround.ID, room.DoorGround!.ID));
        Assert.Equal([3001, 3002, 4001, 6004], Guide.TowerGrounds.Concat(Guide.OtherGrounds).Select(slot => slot.ID));
        Assert.Equal(0, Preferences.GetInt(PreferenceKeys.GuideOver));

        game.Until(() => game.CanTap("ClaimBtn"), 30);
        // Completion is already recorded when the claim button becomes tappable, before anyone
        // taps it.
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
        // Two seeded draws scaled to the display, so a failing seed replays the same points.
        Vector2 Anywhere() => Display.Size * new Vector2(dice.Value, dice.Value);

        for (var step = 2; step < LastStep; step++)
        {
            game.FollowHandTo(step);
            // At most 40 strays per step, and fewer if one of them happens to move the guide on.
            for (var stray = 0; stray < 40 && Guide.Step == step; stray++)
            {
                // Strays 7, 15, 23, 31 and 39 are drags. Of these 7, 23 and 39 start at the hand
                // (remainder 7 by 16), while 15 and 31 start anywhere.
                if (stray % 8 == 7)
                    game.Drag(stray % 16 == 7 ? GameDriver.ScreenPoint(Guide.Hand.Owner) : Anywhere(), Anywhere());
                else
                    game.TapAt(Anywhere());
                // A stray may bring up a panel with this button; it is tapped away so that later
                // strays reach the game again.
                if (game.IsShown("ContinueBtn"))
                    game.Tap("ContinueBtn");
            }
        }

        game.FollowHandTo(LastStep);
        // The same buildings as after a clean run, so no stray may have built something else.
        Assert.Equal([3001, 3002, 4001, 6004], Guide.TowerGrounds.Concat(Guide.OtherGrounds).Select(slot => slot.ID));
        game.Until(() => game.IsShown("Win"), 30);
    }

    [Fact]
    public void ASlotDraggedOutOfViewComesBack()
    {
        using var game = GameDriver.Start();
        game.FollowHandTo(2);
        game.Settle();
        // The same drag is repeated to push the view as far as it will go; the second after it
        // gives the view time to return.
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
            // These bed events arrive at steps where they are no longer awaited. Neither they nor
            // the two idle minutes may move the step or cost the door.
            Messages.Send(MessageNames.GuideStepEvent, GuideMode.EventType.PlayerInBed);
            Messages.Send(MessageNames.GuideStepEvent, GuideMode.EventType.PlayerNearBed);
            game.Advance(120);
            Assert.Equal((step, false), (Guide.Step, Guide.GuideRoom.DoorGround!.Health.IsDead));
        }

        game.FollowHandTo(LastStep);
        game.Until(() => game.IsShown("Win"), 30);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGuideCallsTheDoorGoodAsNewOnlyOnceItReadsWhole(bool isOutHit)
    {
        using var game = GameDriver.Start();
        game.FollowHandTo(25);
        var eyes = new Eyes(game);
        // Each blow is the lesser of 1% of the maximum and what is left above 1: with a maximum of
        // 1000 and 6 left it is 5, not 10.
        var door = Guide.GuideRoom.DoorGround!.Health;

        // A blow each frame that the repair cannot keep up with, though the door never quite falls.
        if (isOutHit)
            game.Framed += () => door.Hurt(MathF.Min(door.CurrentHealth - 1, door.MaxHealth * 0.01f));

        // Translated with the GUI's own parameters, so that it can match the text on screen.
        var praise = Localization.Translate("GuideNpcTalk25", GUIManager.Instance.LocParamsManager);
        var readings = new List<int?>();
        var isPraised = false;
        // The condition also samples: each poll records the door's reading and checks the praise,
        // until the guide leaves step 25.
        game.Until(
            () =>
            {
                readings.Add(eyes.DoorPercent);
                // A Grulke may strike the door again once the word is said.
                var isSaid = !isPraised && eyes.Texts.Contains(praise);
                // Checked only on the poll that first sees the praise, since isSaid stays false
                // afterwards.
                Assert.True(!isSaid || eyes.DoorPercent == 100, $"The guide praises a door that reads {eyes.DoorPercent}%.");
                isPraised |= isSaid;
                return Guide.Step > 25;
            },
            30);

        // Without a reading below 100 the test would prove nothing; a null reading does not
        // satisfy the comparison.
        Assert.Contains(readings, reading => reading < 100);
        // Under constant blows the praise must be missing altogether, yet the guide still has to
        // move on.
        Assert.Equal(!isOutHit, isPraised);
    }

    [Fact]
    public void AThirdHunterThatFallsEarlyEndsTheTutorialAtItsLastStep()
    {
        using var game = GameDriver.Start();
        game.FollowHandTo(28);
        // Struck down one step before the last, so the win must show between four and six seconds
        // later, not at once.
        GameManager.Instance.StrikeDownHunters();
        game.Advance(4);
        Assert.False(game.IsShown("Win"));

        game.Until(() => game.IsShown("Win"), 2);
    }

    /// <summary>
    /// Gathers the canvas boxes of whatever is active and must stay visible, then tests both parts
    /// of the guide's talk against each of them.
    /// </summary>
    private static void AssertTheGuideCoversNothingHeShowsAndTheLightFallsOnOneSlot(GameDriver game, int step)
    {
        var guide = Guide;
        var camera = Camera.Main!;
        Vector2 OnCanvas(Vector2 world) => Vector2.Transform(world, camera.WorldToCanvas);
        // Half a cell either way from the centre, with both corners converted from world to canvas
        // so that they compare with UI bounds.
        Box Cell(Vector2 world) => new(OnCanvas(world - new Vector2(GameManager.CellSize / 2)), OnCanvas(world + new Vector2(GameManager.CellSize / 2)));

        var shown = new List<(string What, Box Where)>();
        if (guide.UIMask.Frame.IsActiveInScene)
            shown.Add(("the lit element", guide.UIMask.Frame.Rect.CanvasBounds));
        if (game.FindAll("BuildingList/BgImage").FirstOrDefault() is { } menu)
            shown.Add(("the build menu", menu.Rect.CanvasBounds));
        if (guide.Hand.Picture.IsActiveInScene)
            shown.Add(("the hand", guide.Hand.Picture.Child("Hand").Rect.CanvasBounds));

        if (guide.GameMask.Owner.IsActiveInScene)
        {
            var lit = guide.GameMask.Owner.Position;
            shown.Add(("the lit slot", Cell(lit)));
            // The hand's position is used as it is, being in canvas units already, whereas the lit
            // slot's is in world units.
            Assert.True(Cell(lit).Contains(guide.Hand.Owner.Position), $"At step {step} the hand is off the lit slot.");

            // Half the mask's scaled width is the radius of the light; another slot centred within
            // it would be lit too.
            var reach = guide.GameMask.Owner.Get<SpriteView>().Size.X * guide.GameMask.Owner.LocalScale.X / 2;
            var neighbours = guide.GuideRoom.Owner.AllInChildren<BuildingGround>()
                .Where(slot => slot.Owner.Position != lit && Vector2.Distance(slot.Owner.Position, lit) < reach);
            Assert.Empty(neighbours);
        }

        // With no talk on screen nothing can be covered, but the checks on the light have already
        // run.
        if (!guide.NpcTalk.Owner.IsActiveInScene)
            return;
        foreach (var part in (string[])["Bubble", "Guide"])
        {
            var bubble = guide.NpcTalk.Owner.Child(part).Rect.CanvasBounds;
            Assert.All(shown, thing => Assert.False(bubble.Overlaps(thing.Where), $"At step {step} the {part} covers {thing.What}."));
        }
    }
}
