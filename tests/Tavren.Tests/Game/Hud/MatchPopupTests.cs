/*
 * Goes through the popups that pause a match: the door's revival, the gifts, the pause menu and
 * the skills of WarriorsMode. The tests bring a popup up, tap its buttons by path and check what
 * was paid, what was given and whether the match runs again. Two hazards come back throughout:
 * several popups holding the pause together, and a video that answers after its offer was left or
 * paid for in another way.
 */
using static Tavren.Game.Match.GameManager;
using static Tavren.Tests.RewardPlay;

namespace Tavren.Tests;

public class MatchPopupTests
{
    private const string Door = "DoorRebornPopup/Panel/";
    private const string Gift = "GiftPopup/Panel/";
    private const string Skill = "WarriorsSkillPopup/Panel/";

    private static DataManager Player => DataManager.Instance;

    [Fact]
    public void ADoorComesBackALevelHigherUntilAnOfferIsDeclined()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        game.SleepWithoutGift();
        var door = Defender.Door!;
        var first = door.ID;
        (string Counter, string Button)[] revives =
            [("(1/1)", "CoinBtn"), ("(1/1)", "VideoBtn"), ("(0/1)", "VideoBtn"), ("(0/1)", "VideoBtn")];
        Player.Coin = 1;
        // The coin leaves the counter alone, so the first video still reads (1/1). The videos
        // after it read (0/1) and revive the door all the same, and each round adds one level.
        foreach (var (index, (counter, button)) in revives.Index())
        {
            game.Smash(door);
            Assert.True(IsPaused);
            Assert.Equal(counter, game.TextOf(Door + "VideoBtn/Count"));
            game.Tap(Door + button);
            game.Settle();
            Assert.Equal((first + index + 1, 1f, false, false), (door.ID, door.Health.Ratio, door.Health.IsDead, IsPaused));
        }

        // The only coin went in the first round, so this offer is refused and the popup stays up
        // until it is declined.
        game.Smash(door);
        game.Tap(Door + "CoinBtn");
        Assert.True(game.SeesTerm("TipNoCoins"));
        game.Tap(Door + "CancelBtn");
        Assert.Equal((0, true, false), (Player.Coin, door.Health.IsDead, IsPaused));
    }

    [Fact]
    public void ADoorBoughtBackIgnoresTheVideoThatWasAskedForFirst()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.InMatch(GameModes.SinglePlayer, options: host.Hosting().With("Coin", 5));
        game.SleepWithoutGift();
        var first = Defender.Door!.ID;
        game.Smash(Defender.Door);
        game.Tap(Door + "VideoBtn");
        game.Tap(Door + "CoinBtn");
        game.AnswerTwice(host);

        // One level and one coin: the door is not raised again by the video, though it was asked
        // for before the coin was paid.
        Assert.Equal((first + 1, 4, false), (Defender.Door.ID, Player.Coin, IsPaused));
    }

    [Fact]
    public void TheMatchWaitsForTheLastOfSeveralPopups()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        game.ReachGift();
        GUIManager.Instance.ShowPauseUI();
        game.Smash(Defender.Door);
        game.EndMatch(isWin: false);

        // Goes from the popup on top to the one at the bottom, since a button lying beneath
        // another popup could not be tapped. The pause must hold until the last is closed.
        string[] frontToBack = ["RebornUI/RebornBtn", "PausePopup/Panel/ContinueBtn", Door + "CancelBtn", Gift + "CancelBtn"];
        foreach (var button in frontToBack)
        {
            Assert.True(IsPaused, button);
            game.Tap(button);
            game.Settle();
        }

        Assert.False(IsPaused);
    }

    [Fact]
    public void TheStartGiftIsFreeOnTheFirstLevel()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.InMatch(GameModes.MultiPlayer, options: host.Hosting());
        game.ReachGift();
        var (gold, power) = (Player.Gold, Player.Power);
        // No video sign is shown for the free gift, although it is the same button that is tapped.
        Assert.False(game.IsShown(Gift + "VideoBtn/Video"));
        game.Tap(Gift + "VideoBtn");

        Assert.Equal((gold + 100, power + 50, false), (Player.Gold, Player.Power, IsPaused));
        Assert.Empty(host.Videos);
    }

    [Theory]
    [InlineData("never", 0)]
    [InlineData("fails", 0)]
    [InlineData("twice", 50)]
    public void AGiftThatWasLeftBeforeItsVideoAnsweredPaysAtMostOnceAndHoldsNothing(string answer, int power)
    {
        var host = new ScriptedHost();
        using var game = GameDriver.InMatch(GameModes.SinglePlayer, options: host.Hosting());
        game.ReachGift();
        // The power is noted before the video is asked for; a video answered twice may add 50
        // once, and one that fails or stays silent adds nothing.
        var before = Player.Power;
        game.Tap(Gift + "VideoBtn");
        game.Tap(Gift + "CancelBtn");
        if (answer == "fails")
            host.Listener.RewaredShowFailed("timeout");
        else if (answer == "twice")
            game.AnswerTwice(host);

        Assert.Equal((before + power, false), (Player.Power, IsPaused));
    }

    [Theory]
    [InlineData(GameModes.SinglePlayer, 1, 20)]
    [InlineData(GameModes.MultiPlayer, 0, 18)]
    public void TheFloatingGiftFollowsThePriceOfTheNextBed(GameModes mode, int wave, int tenths)
    {
        using var game = GameDriver.InMatch(mode);
        game.SleepWithoutGift();
        Player.PassLevel = wave;
        GUIManager.Instance.ShowFloatGiftPopup();
        game.Settle();
        // The factor is given in tenths to keep to whole numbers: 20 pays twice the price of the
        // next bed, and 18 pays 1.8 times, so a bed of 25 gold would give 45.
        var (before, gold) = (Player.Gold, Defender.Bed!.BuildingDataNext!.costGold * tenths / 10);
        // At wave 1 the gift is free and shows no video sign.
        Assert.Equal(wave != 1, game.IsShown("FloatGiftPopup/Panel/VideoBtn/Video"));
        Assert.True(game.CanTap("FloatGiftPopup/Panel/CancelBtn"));
        game.Tap("FloatGiftPopup/Panel/VideoBtn");

        Assert.True(game.Sees($"Gold +{gold}"));
        Assert.Equal((before + gold, false), (Player.Gold, IsPaused));
    }

    [Fact]
    public void LeavingTheTutorialThroughThePauseMenuEndsItForGood()
    {
        using var folder = new TemporaryFolder();
        // Both runs use this one directory, which is how the second learns that the tutorial is
        // over.
        var options = new RunOptions { DataDirectory = folder.Path };
        using (var game = GameDriver.Start(options))
        {
            // A raised speed must not be carried into the menu, where it is expected to be 1
            // again.
            Time.Scale = 2;
            GUIManager.Instance.ShowPauseUI();
            game.Tap("PausePopup/Panel/ExitBtn");
            game.Until(() => Scene.Name == "Menu");
            Assert.Equal((1f, false), (Time.Scale, IsPaused));
        }

        using var restarted = GameDriver.Start(options);
        Assert.Equal("Menu", Scene.Name);
    }

    [Fact]
    public void WarriorsSkillsCostFiftyCoinsOrAVideoAndThenCoolDown()
    {
        // With 99 coins the first skill can be paid for and the second cannot: 99 less 50 leaves
        // 49, one short.
        using var game = GameDriver.InMatch(GameModes.WarriorsMode, options: new RunOptions().With("Coin", 99));
        var match = GameManager.Instance;
        game.Tap("WarriorsTipPopup/Panel/StartBtn");
        game.Settle();
        Assert.True(IsPaused);
        game.Tap(Gift + "CancelBtn");
        void Use(int skill, string button)
        {
            GUIManager.Instance.ShowWarriorsSkillPopup(skill);
            game.Tap(Skill + button);
        }

        Use(0, "CoinBtn");
        Assert.Equal((true, 49, false), (match.DuobleYied, Player.Coin, IsPaused));

        var bed = Defender.Bed!.ID;
        Use(1, "CoinBtn");
        Assert.Equal((bed, 49, true), (Defender.Bed.ID, Player.Coin, game.SeesTerm("TipNoCoins")));
        // After the refusal the popup is still open and the video can be taken from it.
        game.Tap(Skill + "VideoBtn");
        Assert.Equal(bed + 1, Defender.Bed.ID);

        game.Until(() => match.HunterControllers.Exists(hunter => hunter.IsRunning && !hunter.Health.IsDead), seconds: 60);
        // The hunters get time to come out, and the next check makes sure that one is still alive,
        // so that the deaths below are the skill's doing.
        game.Advance(8);
        Assert.Contains(match.HunterControllers, hunter => !hunter.Health.IsDead);
        Use(2, "VideoBtn");
        Assert.All(match.HunterControllers, hunter => Assert.True(hunter.Health.IsDead));
        // All three skills have been used by now, so none may still be marked as ready.
        Assert.DoesNotContain(SkillReady, match.WarriorsSkillCD);
    }

    [Fact]
    public void AWarriorsSkillBoughtForCoinsIgnoresTheVideoThatWasAskedForFirst()
    {
        var host = new ScriptedHost();
        // The coins cover exactly one skill, and the late video must neither charge nor raise the
        // bed a second time.
        using var game = GameDriver.InMatch(GameModes.WarriorsMode, options: host.Hosting().With("Coin", 50));
        var bed = game.SkipToBed().BedGround;
        var first = bed.ID;
        GUIManager.Instance.ShowWarriorsSkillPopup(1);
        game.Tap(Skill + "VideoBtn");
        game.Tap(Skill + "CoinBtn");
        game.AnswerTwice(host);

        Assert.Equal(["cMode_Skill_1"], host.Videos);
        Assert.Equal((first + 1, 0, false), (bed.ID, Player.Coin, IsPaused));
    }
}
