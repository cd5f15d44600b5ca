/*
 * Checks the prize wheel, the daily sign-in and the doubling of rewards by video, mostly by
 * tapping through the menu and comparing what the player owns before and after. Where a video
 * matters, a ScriptedHost is passed to the game and answered twice, so that paying per answer
 * instead of per video would show. Tests with a temporary folder start the game again on the same
 * data to see what was kept.
 */
using System.Text.Json.Nodes;
using static Tavren.Tests.RewardPlay;

namespace Tavren.Tests;

public class DailyRewardTests
{
    private const string Spin = "BGImage/Button";
    /// <summary>
    /// This prefix and the next end in a slash and take a button or label name; Spin is a complete
    /// path.
    /// </summary>
    private const string Card = "GetItemPopup/Panel/";
    private const string SignIn = "CheckPopup/Panel/";

    private static DataManager Player => DataManager.Instance;

    [Fact]
    public void TheWheelStopsWellInsideTheGrantedPrizeForEverySlotAndEveryPrizeReadsTheRightWayUp()
    {
        using var game = GameDriver.AtMenu(new RunOptions { Fps = 20 });
        // Kept in table order, so that a slot's sibling index also finds its prize.
        Reward[] prizes = [.. Player.LuckyWheels.Select(Reward.Of)];
        // The loop runs until chance has landed on each slot once; the large stock of video spins
        // keeps it from running dry first.
        var unseen = Enumerable.Range(0, prizes.Length).ToHashSet();
        Player.LuckyWheelVideoTimes = 500;
        game.Open("Wheel");
        var (slots, pointer) = (game.Find("BGImage/Wheel").Children, game.Find("ArrowButton"));
        while (unseen.Count > 0)
        {
            AssertUpright(slots);
            int[] before = [.. prizes.Select(Owned)];
            var total = Player.Coin + StockCount;
            game.Tap(Spin);
            game.Advance(3.4f);

            // The winner is read off the picture, as the slot whose image is nearest the arrow,
            // and then compared with what was really paid.
            var slot = slots.MinBy(each => each.Child("Image").DistanceTo(pointer))!.SiblingIndex;
            var prize = prizes[slot];
            // Folds wheel and slot rotation into -180 to 180 before taking the size: 350 + 15
            // gives 5, and 340 + 15 gives 5 as well.
            var offMiddle = Math.Abs(Math.IEEERemainder(slots[slot].Parent!.LocalRotation + slots[slot].LocalRotation, 360));
            Assert.InRange(offMiddle, 0, LuckyWheelPopup.Sector / 4f);
            // A skin is owned once however often it is won; other prizes add their amount.
            Assert.Equal(prize.Kind == RewardKind.Skin ? 1 : before[slot] + prize.Amount, Owned(prize));
            // The sum over coins and stock catches a payment that went to some other item as well.
            Assert.Equal(total + (prize.IsCounted ? prize.Amount : 0), Player.Coin + StockCount);
            // An empty prize shows only a tip, so there is no card to close; a coin card is closed
            // by a different button from the rest.
            if (prize.Kind == RewardKind.Nothing)
                Assert.True(game.SeesTerm("TipLuckyWheelNothing"));
            else
                game.Tap(Card + (prize.Kind == RewardKind.Coins ? "CancelBtn" : "CloseBtn"));
            unseen.Remove(slot);
        }
    }

    [Fact]
    public void ADayHasOneFreeSpinAndTenForVideosWhichCountOnceEach()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.AtMenu(host.Hosting(new RunOptions { Fps = 20 }));
        game.Open("Wheel");
        // Spin 0 is the free one. The label then counts the video spins down, from (10) at spin 1
        // to (1) at spin 10.
        for (var spin = 0; spin <= 10; spin++)
        {
            Assert.Equal(spin == 0 ? "(1)" : $"({11 - spin})", game.TextOf(Spin + "/Times"));
            game.Tap(Spin);
            game.AnswerTwice(host);
            // A tap on the button while the wheel turns must not use up another spin.
            game.TapAt(GameDriver.ScreenPoint(game.Find(Spin)));
            game.Advance(3.2f);
            DismissCard(game);
        }

        // An answer with no spin waiting for it must change nothing.
        game.AnswerTwice(host);
        Assert.False(game.CanTap(Spin));
        Assert.Equal(Enumerable.Repeat("LuckySpin", 10), host.Videos);
        Assert.Equal((0, 0), (Player.LuckyWheelFreeTimes, Player.LuckyWheelVideoTimes));
    }

    [Fact]
    public void AWheelClosedInMidSpinAnnouncesItsPrizeAtOnceAndOnlyOnce()
    {
        using var game = GameDriver.AtMenu();
        game.Open("Wheel");
        game.Tap(Spin);
        // Read after the tap, so it already includes the prize: the spin pays when it starts, and
        // the landing only announces it.
        var won = Player.Coin + StockCount;
        game.Open("BGImage/CloseBtn");
        Assert.True(game.IsShown("GetItemPopup") || game.SeesTerm("TipLuckyWheelNothing"));

        DismissCard(game);
        // Longer than a spin takes, so a second announcement at the landing would be caught.
        game.Advance(4);
        Assert.False(game.IsShown("GetItemPopup"));
        Assert.Equal(won, Player.Coin + StockCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpinWhoseVideoAnswersAfterTheWheelWasLeftCountsOnce(bool isInMatch)
    {
        var host = new ScriptedHost();
        using var game = GameDriver.AtMenu(host.Hosting());
        // With no free spin left, the tap has to ask for a video, which is still unanswered when
        // the wheel is closed.
        Player.LuckyWheelFreeTimes = 0;
        game.Open("Wheel");
        game.Tap(Spin);
        game.Open("BGImage/CloseBtn");
        if (isInMatch)
            game.EnterMatch(GameManager.GameModes.SinglePlayer);
        game.AnswerTwice(host);

        // The late answer uses one video spin, 10 to 9, in either place, but the prize is
        // announced only in the menu.
        Assert.Equal((0, 9), (Player.LuckyWheelFreeTimes, Player.LuckyWheelVideoTimes));
        Assert.Equal(!isInMatch, game.IsShown("GetItemPopup") || game.SeesTerm("TipLuckyWheelNothing"));
    }

    [Fact]
    public void EightDaysGiveSevenRewardsAndFreshSpinsThoughEachEndsInAKill()
    {
        // Shared by all nine starts; each game is disposed at the end of its pass, and the next
        // one loads what it left.
        using var folder = new TemporaryFolder();
        var firstDay = new DateTime(2026, 3, 27);
        // Null on the first day, which has nothing earlier to compare with and so checks the
        // holdings against themselves.
        int[]? owned = null;
        for (var day = 0; day <= 8; day++)
        {
            var options = new RunOptions { DataDirectory = folder.Path, Date = firstDay.AddDays(day), Seed = day };
            using var game = GameDriver.AtMenu(options);
            // Sign-in rewards come first, so all[day] is that day's reward while day is below 7.
            Reward[] all = [.. Player.Checks.Select(Reward.Of), .. Player.LuckyWheels.Select(Reward.Of)];
            Assert.Equal(owned ?? all.Select(Owned), all.Select(Owned));
            Assert.Equal((1, 10), (Player.LuckyWheelFreeTimes, Player.LuckyWheelVideoTimes));

            game.Open("Check");
            // Counted before today's claim: none on day 0, three on day 3, and seven on days 7 and
            // 8.
            Assert.Equal(Math.Min(day, 7), Enumerable.Range(1, 7).Count(card => game.IsShown($"Day{card}/Received")));
            Assert.Equal(day < 7, game.IsShown(SignIn + "ClaimBtn"));
            if (day < 7)
            {
                var before = Owned(all[day]);
                game.Tap(SignIn + "ClaimBtn");
                // Calls the handler directly, past the button, to show that a second claim pays
                // nothing.
                game.Find("CheckPopup").Get<DailyLoginPopup>().ClaimClick();
                Assert.Equal(before + all[day].Amount, Owned(all[day]));
            }
            else
            {
                game.Open(SignIn + "CloseBtn");
                game.Open("Wheel");
                // The game ends right after this tap, with the wheel still turning; the next day's
                // comparison expects the prize to be there.
                game.Tap(Spin);
            }

            owned = [.. all.Select(Owned)];
        }
    }

    [Fact]
    public void ASignInIsDoubledOnceAndCannotBeClaimedAgainThatDay()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.AtMenu(host.Hosting());
        game.Open("Check");
        game.Open(SignIn + "ClaimBtn");
        game.Tap(Card + "VideoBtn");
        // A video that ends without a reward pays nothing and leaves the offer open, so the second
        // request can still double 10 to 20.
        host.Listener.NotRewaredAd();
        Assert.Equal(10, Player.Coin);
        game.Tap(Card + "VideoBtn");
        game.AnswerTwice(host);

        Assert.Equal(20, Player.Coin);
        Assert.Equal(["Sign1", "Sign1"], host.Videos);
        var events = host.Events.Where(each => each.Name is "Sign" or "DoubelItem");
        // Only the last two of the matching events count, in this order; the names must match the
        // sent ones letter for letter.
        Assert.Equal([("DoubelItem", ""), ("Sign", "DoubleGet1")], events.TakeLast(2));
        game.Open("Check");
        Assert.True(game.IsShown("Day1/On") && game.IsShown("Day1/Received") && !game.IsShown(SignIn + "ClaimBtn"));
    }

    [Fact]
    public void ALateVideoDoublesTheRewardThatItWasAskedFor()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.AtMenu(host.Hosting());
        game.Open("Check");
        game.Open(SignIn + "ClaimBtn");
        game.Tap(Card + "VideoBtn");
        game.Tap(Card + "CancelBtn");
        // Puts a different card on show while the first card's video is pending. The answer must
        // add the 10 it was asked for, giving 20, and leave the new card at 500.
        GetItemPopup.AnnounceAsync(Reward.Coins(500), GetItemPopup.OpenFrom.Other).Forget();
        game.AnswerTwice(host);

        Assert.Equal(20, Player.Coin);
        Assert.Equal("500", game.TextOf(Card + "Num"));
    }

    [Fact]
    public void TheStartUpWheelLeadsToTheSignInWithItsPrizeCardOnTop()
    {
        // With this preference at 0 the menu opens the wheel unasked, so the spin is tapped
        // without opening it first.
        using var game = GameDriver.AtMenu(new RunOptions().With("GuidePupopStep", 0));
        game.Tap(Spin);
        game.Open("BGImage/CloseBtn");
        Assert.True(game.IsShown("GetItemPopup") && game.IsShown("CheckPopup"));

        // The wheel's card lies over the sign-in and has to go before the claim can be tapped.
        DismissCard(game);
        game.Open(SignIn + "ClaimBtn");
        Assert.Equal("10", game.TextOf(Card + "Num"));
        DismissCard(game);
        Assert.True(game.CanTap("Wheel"));
    }

    [Theory]
    [InlineData(0, "gems")]
    [InlineData(2, "stock")]
    public void AFullPurseStaysFullThroughASignInAndTheNextStart(int checkDay, string full)
    {
        const int DoorMender = 6001;
        using var folder = new TemporaryFolder();
        var options = new RunOptions { DataDirectory = folder.Path };
        // One of the two holdings is at int.MaxValue, where adding even 1 without a limit would
        // wrap to a negative number.
        using (var game = GameDriver.AtMenu(options.With("CheckDay", checkDay).With("Coin", full == "gems" ? int.MaxValue : 4321)))
        {
            if (full == "stock")
            {
                Player.ShopData[DoorMender] = int.MaxValue;
                Player.SaveData();
            }

            game.Open("Check");
            game.Open(SignIn + "ClaimBtn");
            // The day counts as claimed even though the reward no longer fits.
            Assert.Equal(checkDay + 1, Player.CheckDay);
        }

        var expected = full == "gems" ? (int.MaxValue, 1) : (4321, int.MaxValue);
        // Both the preferences file and its backup must hold the capped amount, read from disk
        // once the game is disposed.
        string[] stored = [Preferences.FileName, Preferences.FileName + ".bak"];
        Assert.All(stored, file =>
            Assert.Equal(expected.Item1, JsonNode.Parse(File.ReadAllText(Path.Combine(folder.Path, file)))!["Coin"]!.GetValue<int>()));
        using (GameDriver.AtMenu(options))
            Assert.Equal(expected, (Player.Coin, Player.ShopData[DoorMender]));
    }

    private static void DismissCard(GameDriver game)
    {
        // Does nothing when no card is up, as after an empty prize; otherwise it uses whichever
        // closing button the card shows.
        if (game.IsShown("GetItemPopup"))
            game.Tap(Card + (game.IsShown(Card + "CloseBtn") ? "CloseBtn" : "CancelBtn"));
    }

    private static void AssertUpright(IEnumerable<SceneObject> slots)
    {
        var parts = slots.SelectMany(slot => (SceneObject[])[slot.Child("Image"), slot.Child("Text"), slot.Child("Miss")]);
        foreach (var part in parts.Where(part => part.IsActive))
        {
            var up = Vectors.FromDegrees(part.Rotation + part.Look.Rotation);
            // A part lying on its side, with Y within a thousandth of zero, passes only when X is
            // positive, so one sideways direction is accepted and its opposite is not.
            Assert.True(up.Y > -1e-3f && (up.Y > 1e-3f || up.X > 0), $"{part.Path} is drawn upside down.");
        }
    }
}
