/*
 * Plays matches to their end and checks what the result screens offer and pay: one revive, the
 * coins and first-win reward, tripling for a video, and the nine chests before the menu. A match
 * ends through EndMatch or through a real defeat, and the buttons are then tapped in the order a
 * player would. ScriptedHost records the videos asked for and answers when a test tells it to,
 * which allows late, repeated and refused answers. Payment is read from the player's stored data,
 * in some tests after a restart on the same folder.
 */
using static Tavren.Game.Match.GameManager;
using static Tavren.Tests.RewardPlay;

namespace Tavren.Tests;

public class ResultTests
{
    /// <summary>
    /// Paths need not start at the top of the scene: "Layout/Box9" finds a chest that lies under
    /// MysteryPopup/Panel.
    /// </summary>
    private const string Revive = "RebornUI/RebornBtn";
    private const string GiveUp = "RebornUI/CancelButton";
    private const string Claim = "ClaimNode/ClaimBtn";
    private const string Triple = "ClaimNode/VideoBtn";
    private const string Leave = "MysteryPopup/Panel/Close";
    private const string Progress = "MultiLevelProgress";

    /// <summary>
    /// Looked up at each use, so after a restart it gives the data of the new game and not of the
    /// one disposed.
    /// </summary>
    private static DataManager Player => DataManager.Instance;

    [Fact]
    public void ALostMatchOffersOneReviveThenPaysAndLeadsThroughTheChestsToTheMenu()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer);
        game.SleepWithoutGift();
        // A speed other than 1 is set on purpose, to see at the end that the menu puts it back.
        Time.Scale = 3;
        game.Smash(Defender.Bed);
        Assert.True(IsPaused);

        game.Tap(Revive);
        game.Settle();
        Assert.Equal((PlayerConditions.Bed, false), (GameManager.Instance.PlayerCondition, IsPaused));

        // The second defeat has no revive left, so the claim is offered without giving up first.
        game.Smash(Defender.Bed);
        Assert.False(game.IsShown(Revive));
        game.Tap(Claim);
        // Further taps on either button must add nothing: the coins stay those of one lost match.
        game.Tap(Claim);
        game.Tap(Triple);
        Assert.Equal(Data.GetCoinsLose, Player.Coin);

        game.Until(() => game.IsShown("MysteryPopup"));
        OpenFreeChests(game);
        game.Tap(Leave);
        game.Until(() => Scene.Name == "Menu");
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// In single player the number of waves decides: 0 pays 0, 10 pays 1 and 11 pays 2, so the last
    /// two rows stand on either side of a step.
    /// </summary>
    [Theory]
    [InlineData(GameModes.SinglePlayer, 0, "0")]
    [InlineData(GameModes.SinglePlayer, 10, "1")]
    [InlineData(GameModes.SinglePlayer, 11, "2")]
    [InlineData(GameModes.WarriorsMode, 11, "5")]
    [InlineData(GameModes.HunterPlayer, 0, "1")]
    [InlineData(GameModes.HunterPK, 0, "10")]
    public void EachModeHasItsOwnCoins(GameModes mode, int waves, string coins)
    {
        using var game = GameDriver.InMatch(mode);
        Player.PassLevel = waves;
        game.EndMatch(isWin: true);

        Assert.Equal(coins, game.TextOf("NormalReward/Num"));
        Assert.Equal(mode == GameModes.SinglePlayer, game.IsShown("ScorePanel"));
        Assert.False(game.IsShown("FirstReward"));
    }

    [Fact]
    public void ALostHunterIsPaidForWholeMinutesAndForLevels()
    {
        using var game = GameDriver.InMatch(GameModes.HunterPlayer, options: new RunOptions { Fps = 20 });
        var hunter = GameManager.Instance.HunterPlayerController!;
        // 125 seconds are two whole minutes and a rest that pays nothing. With level 3 this gives
        // 2 + 3 = 5 coins. The low frame rate keeps the long wait cheap.
        game.Until(() => hunter.PlayeTime >= 125, seconds: 140);
        hunter.Level = 3;
        hunter.Health.DoDead();
        game.Until(() => game.CanTap(GiveUp));
        game.Tap(GiveUp);
        game.Settle();
        game.Tap(Claim);

        Assert.Equal(2 + 3, Player.Coin);
    }

    /// <summary>
    /// At progress 0 the reward is itself coins, so 3 for the win and 5 for the level make 8, or 24
    /// tripled, and both columns agree. At progress 1 the win gives 9 coins and the reward of 2
    /// becomes 6. At progress 4 the coins triple but the reward stays 1.
    /// </summary>
    [Theory]
    [InlineData(0, Claim, 3 + 5, 8)]
    [InlineData(0, Triple, 3 * (3 + 5), 24)]
    [InlineData(1, Triple, 3 * 3, 3 * 2)]
    [InlineData(4, Triple, 3 * 3, 1)]
    public void AFirstWinPaysTheLevelsRewardAndItSurvivesAKill(int progress, string button, int coins, int gained)
    {
        using var folder = new TemporaryFolder();
        var options = new RunOptions { DataDirectory = folder.Path };
        Reward reward;
        int before;
        using (var game = AtFrontier(progress, options))
        {
            reward = Reward.Of(Player.CurrentLevel);
            before = Owned(reward);
            game.EndMatch(isWin: true);
            // A second end of the same match must not pay again or move the progress twice.
            game.EndMatch(isWin: true);
            Assert.Equal("3", game.TextOf("NormalReward/Num"));
            Assert.NotNull(game.Find("FirstReward/Icon").Get<Image>().Sprite);
            // The game is disposed straight after the tap, without a quit, so the payment has to
            // be on disk by then.
            game.Tap(button);
        }

        using var restarted = GameDriver.AtMenu(options);
        Assert.Equal((coins, before + gained, progress + 1), (Player.Coin, Owned(reward), Player.MultiLevelProgress));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void AFirstWinThatIsKilledUnclaimedPaysTheLevelsRewardOnceAtTheNextStart(int progress)
    {
        using var folder = new TemporaryFolder();
        var options = new RunOptions { DataDirectory = folder.Path };
        Reward reward;
        int before;
        using (var game = AtFrontier(progress, options))
        {
            reward = Reward.Of(Player.CurrentLevel);
            before = Owned(reward);
            game.EndMatch(isWin: true);
            // Nothing is handed out before the claim, so what the restart finds was paid by the
            // restart.
            Assert.Equal(before, Owned(reward));
        }

        // The first start pays the pending reward and the second must find it settled. At progress
        // 0, where the reward is coins, the sum also shows that the 3 coins of the win itself are
        // not paid.
        for (var start = 0; start < 2; start++)
        {
            using var restarted = GameDriver.AtMenu(options);
            Assert.Equal((before + reward.Amount, progress + 1), (Owned(reward), Player.MultiLevelProgress));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void AReplayedLevelPaysOnlyTheCoinsOfAWin(int progress)
    {
        // No level is given here, unlike in AtFrontier, so the match is on a level that is already
        // behind the player's progress.
        using var game = GameDriver.InMatch(GameModes.MultiPlayer, null, new RunOptions().With(Progress, progress));
        game.EndMatch(isWin: true);
        game.Tap(Claim);

        Assert.Equal((Data.GetCoinsWin, progress), (Player.Coin, Player.MultiLevelProgress));
    }

    [Fact]
    public void ASecondLossDoesNotTakeTheReviveAwayButAWinOverrulesIt()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer);
        game.EndMatch(isWin: false);
        // The second loss must leave the revive open. A win then replaces the loss, and a loss
        // after that win no longer counts.
        game.EndMatch(isWin: false);
        Assert.True(game.CanTap(Revive) && game.CanTap(GiveUp));

        game.EndMatch(isWin: true);
        game.EndMatch(isWin: false);
        Assert.True(game.SeesTerm("ResultWin") && game.CanTap(Claim));
    }

    [Theory]
    [InlineData(Revive)]
    [InlineData(Triple)]
    public void AVideoThatAnswersAfterTheClaimChangesNothing(string button)
    {
        var host = new ScriptedHost();
        using var game = GameDriver.InMatch(GameModes.MultiPlayer, options: host.Hosting());
        game.EndMatch(isWin: false);
        // The revive is asked for before giving up and the tripling after it. In both cases the
        // claim comes while the video is still unanswered.
        if (button == Revive)
            game.Tap(Revive);
        game.Tap(GiveUp);
        if (button == Triple)
            game.Tap(Triple);
        game.Tap(Claim);
        game.AnswerTwice(host);

        Assert.Equal([button == Revive ? "Reborn_mLevel_9001" : "DoubleReward_mLevel_9001"], host.Videos);
        Assert.Equal(Data.GetCoinsLose, Player.Coin);
        // Still paused means that the late answer did not revive the player. The claim pays the
        // plain coins of a loss.
        Assert.True(IsPaused);
        game.Until(() => game.IsShown("MysteryPopup"));
    }

    [Fact]
    public void InOneGroupTheTutorialTriplesForFreeAndSkipsTheChests()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.InMatch(GameModes.GuideMode, options: host.Hosting());
        // This value puts the player in the group whose tutorial triples without a video, so the
        // button must not show its video sign.
        Player.MoreInterstitialAd = 1;
        game.EndMatch(isWin: true);
        Assert.False(game.IsShown(Triple + "/Video"));

        game.Tap(Triple);
        game.Tap(Triple);
        // Reaching the menu without closing a popup shows that the chests were skipped.
        game.Until(() => Scene.Name == "Menu");
        Assert.Equal(3 * Data.GetCoinsWin, Player.Coin);
        Assert.Empty(host.Videos);
    }

    [Fact]
    public void EveryChestPaysWhatItShowsAndNamesOnceAndThoseAfterTheFreeOnesCostAVideo()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.InMatch(GameModes.SinglePlayer, options: host.Hosting());
        // Chests pay either coins or stock, so the two are added up. It can be read before the
        // claim because a single-player win with no waves passed pays 0 coins.
        var before = Player.Coin + StockCount;
        game.EndMatch(isWin: true);
        game.Tap(Claim);
        game.Until(() => game.IsShown("MysteryPopup"));
        var free = OpenFreeChests(game);
        Assert.InRange(free, 1, 3);
        Assert.Empty(host.Videos);
        Assert.Equal(9 - free, game.Find("MysteryPopup/Panel/Layout").Children.Count(box => box.Child("Tip").IsActive));

        // A video that is refused must leave the chest closed and let it be asked for again.
        game.Tap("Layout/Box9");
        host.Listener.NotRewaredAd();
        Assert.False(game.IsShown("Box9/Icon"));
        // Chests already open are tapped once more too, and must not pay twice. Two answers to one
        // video must also count once.
        for (var box = 1; box <= 9; box++)
        {
            game.Tap($"Layout/Box{box}");
            if (box > free)
                game.AnswerTwice(host);
        }

        // Stock is shown as "x3" and coins as a bare "3"; without the "x" both can be added.
        var shown = Enumerable.Range(1, 9).Sum(box => Convert.ToInt32(game.TextOf($"Box{box}/Num").TrimStart('x'), 10));
        Assert.Equal(before + shown, Player.Coin + StockCount);
        // The ids stand at the even positions of the list, so of four entries the first and the
        // third are taken.
        var stock = Player.NineBoxes.SelectMany(row => NumberList.Parse(row.random2).Where((_, i) => i % 2 == 0))
            .Select(id => Player.Building(id).LocalName()).ToHashSet();
        for (var box = 1; box <= 9; box++)
        {
            var name = game.TextOf($"Box{box}/Name");
            Assert.Contains(name, game.TextOf($"Box{box}/Num").StartsWith('x') ? stock : [Localization.Translate("NineBoxGems")]);
        }

        // The number in a video's name counts the chests open so far. With 2 free ones the list is
        // 9Block_2 for the refused video, then 9Block_2 to 9Block_8.
        Assert.Equal(Enumerable.Range(free, 9 - free).Prepend(free).Select(count => $"9Block_{count}"), host.Videos);
    }

    /// <summary>
    /// The lodestone's sparks at the top of its picture ran into the name. In a small window a canvas unit is less than a
    /// pixel, and letters and their outlines reach the edges of their line, so a picture needs room to spare.
    /// </summary>
    [Fact]
    public void AnOpenedChestsPictureKeepsClearOfItsNameAndNumber()
    {
        const float Clearance = 8;
        var host = new ScriptedHost();
        using var game = GameDriver.InMatch(GameModes.SinglePlayer, options: host.Hosting(new() { Language = "Korean" }));
        game.EndMatch(isWin: true);
        game.Tap(Claim);
        game.Until(() => game.IsShown("MysteryPopup"));
        for (var box = 1; box <= 9; box++)
        {
            game.Tap($"Layout/Box{box}");
            // No icon after the tap means that the chest waits for a video.
            if (!game.IsShown($"Box{box}/Icon"))
                game.AnswerTwice(host);
        }

        var icons = Enumerable.Range(1, 9).Select(box => game.Find($"Box{box}/Icon").Get<Image>()).ToList();
        // The pictures may arrive after the chests open, and their bounds are compared once they
        // are there.
        game.Until(() => icons.TrueForAll(icon => icon.Sprite is not null));
        game.Settle();
        foreach (var icon in icons)
        {
            var picture = icon.Owner.Rect.CanvasBounds;
            foreach (var label in new[] { "Name", "Num" }.Select(name => icon.Owner.Parent!.Get<Label>(name)))
            {
                // Text and picture are brought into the same space before they are compared. The
                // text box then grows by 8 units on all sides, so touching the margin fails as
                // well.
                var text = label.TextBounds.Transform(label.Owner.ToWorld);
                var room = new Box(text.Min - new Vector2(Clearance), text.Max + new Vector2(Clearance));
                Assert.False(room.Overlaps(picture), $"\"{label.Text}\" at {text} and its picture at {picture}");
            }
        }
    }

    [Fact]
    public void AChestWhoseVideoAnswersInTheMenuStillPaysOnce()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.InMatch(GameModes.SinglePlayer, options: host.Hosting());
        game.EndMatch(isWin: true);
        game.Tap(Claim);
        game.Until(() => game.IsShown("MysteryPopup"));
        OpenFreeChests(game);
        game.Tap("Layout/Box9");
        // The popup is left while the video for chest 9 is unanswered, so the answer finds another
        // scene.
        game.Tap(Leave);
        game.Until(() => Scene.Name == "Menu");
        var before = Player.Coin + StockCount;

        host.Listener.GiveReward();
        var paid = Player.Coin + StockCount;
        // The first answer has paid; two more must change nothing.
        game.AnswerTwice(host);

        Assert.True(paid > before);
        Assert.Equal(paid, Player.Coin + StockCount);
    }

    /// <summary>
    /// The first level is 9001, so progress 4 plays level 9005, the next one not yet won. A win
    /// there is a first win.
    /// </summary>
    private static GameDriver AtFrontier(int progress, RunOptions options) =>
        GameDriver.InMatch(GameModes.MultiPlayer, null, options.With(Progress, progress), 9001 + progress);

    private static int OpenFreeChests(GameDriver game)
    {
        // Taps Box1, Box2 and so on until the close button appears, which it does once the free
        // chests are used up. The count returned is therefore the number of free chests.
        var opened = 0;
        while (!game.IsShown(Leave))
            game.Tap($"Layout/Box{++opened}");
        return opened;
    }
}
