/*
 * Buys from the shop popup with coins and with videos, and checks the stock in Player.ShopData,
 * which is keyed by item id. The tests note the stock before a purchase and compare with that, so
 * they do not depend on what a new player is given. A ScriptedHost lets a reward come late, twice
 * or not at all.
 */
using static Tavren.Tests.MenuSteps;

namespace Tavren.Tests;

public class ShopTests
{
    private const int DoorMender = 6001;
    private const int Clockwork = 6010;

    [Fact]
    public void BoughtStockSurvivesAKillAndShowsInTheBuildMenu()
    {
        using var folder = new TemporaryFolder();
        int stock;
        using (var game = GameDriver.AtMenu(WithCoins(4) with { DataDirectory = folder.Path }))
        {
            stock = Player.ShopData.GetValueOrDefault(DoorMender);
            game.Press("ShopBtn");
            // The run ends right after this tap, with no Settle between, so the purchase must be
            // stored at once.
            game.Tap("Item0/CanBuy");
        }

        using var again = GameDriver.AtMenu(new() { DataDirectory = folder.Path });
        Assert.Equal("0", again.TextOf("CoinNum"));
        again.PlaySoloWithoutTrial();
        again.OpenSlot(again.SkipToBed().FloorGrounds[0]);
        again.Press("Tag1");
        var row = again.MenuRows().Single(item => item.Name.Text == "Door Mender");
        Assert.Equal((stock + 1).ToText(), row.Count.Text);
    }

    [Fact]
    public void TooFewCoinsChangeNothingAndLeadToTheFreeOnes()
    {
        using var game = GameDriver.AtMenu(WithCoins(3));
        var stock = Player.ShopData.GetValueOrDefault(DoorMender);
        game.Press("ShopBtn", "Item0/CantBuy");
        Assert.True(game.SeesTerm("TipNoCoins"));
        Assert.Equal((3, stock), (Player.Coin, Player.ShopData.GetValueOrDefault(DoorMender)));

        // The video adds 5 to the 3 coins, and the item turns from CantBuy to CanBuy without the
        // shop being reopened.
        game.Press("VideoBtn");
        Assert.Equal("8", game.TextOf("Purse/CoinNum"));
        Assert.True(game.CanTap("Item0/CanBuy"));
    }

    [Fact]
    public void LateFreeCoinsArePaidWithoutReopeningTheShop()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.AtMenu(host.Hosting());
        game.Press("ShopBtn", "Item0/CantBuy", "VideoBtn");
        game.Advance(3);
        // Both popups are gone before the reward arrives, so the payment cannot rely on them being
        // open.
        game.Press("CancelBtn", "CloseBtn");
        host.Listener.GiveReward();
        Assert.Equal(("5", false), (game.TextOf("CoinNum"), game.IsShown("ShopPopup")));
    }

    [Fact]
    public void AVideoPaysOnceForTheItemThatWasAskedFor()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.AtMenu(host.Hosting());
        var stock = Player.ShopData.GetValueOrDefault(Clockwork);
        game.Press("ShopBtn", "Item4/CanBuy");
        host.Listener.RewaredShowFailed("timeout");
        Assert.Equal(stock, Player.ShopData.GetValueOrDefault(Clockwork));

        // Changing the tab and closing the shop must not change which item the video pays for.
        game.Press("Item4/CanBuy", "Tag2", "CloseBtn");
        host.Listener.GiveReward();
        host.Listener.GiveReward();
        // Two requests, the failed one and the paid one; the doubled reward still adds one item.
        Assert.Equal(["shop_6010", "shop_6010"], host.Videos);
        Assert.Equal(stock + 1, Player.ShopData[Clockwork]);
        Assert.False(game.IsShown("ShopPopup"));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Japanese")]
    public void EveryTabListsItsItemsAndTheLastOneIsRemembered(string language)
    {
        using var game = GameDriver.AtMenu(new() { Language = language });
        game.Press("ShopBtn");
        foreach (var (tab, items, height) in ((string, int, float)[])[("Tag0", 5, 1200), ("Tag1", 5, 1200), ("Tag2", 4, 1125)])
        {
            // Reopening the shop without choosing a tab shows whether the last one was kept.
            game.Press(tab, "CloseBtn", "ShopBtn");
            Assert.Equal((items, height), (Scene.All<ShopRow>().Count, game.Find("BgImage").Rect.Height));
            Assert.Empty(game.TextProblems());
        }
    }
}
