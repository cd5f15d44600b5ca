/*
 * Plays the build menu through a running match: each test opens a slot, taps a row and then
 * compares the slot's ID with what is left in the purse, since a purchase must change both or
 * neither. SettleIn comes first, because it takes the player to bed and stops the bed's income;
 * only then does an exact sum of gold or power hold. Names and Cost give the expected rows and
 * prices. The later tests break the order on purpose, with slots smashed under an open menu and
 * videos answered after the door or the menu has gone.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

public sealed class BuildMenuTests
{
    private const int Tower = 3001;
    private const int SparkJar = 4001;
    private const int Mender = 6001;

    /// <summary>
    /// Looked up on each use instead of being kept in a field, so that it follows the instance of
    /// the match now running.
    /// </summary>
    private static DataManager Purse => DataManager.Instance;

    [Fact]
    public void ATowerIsBuiltUpgradedInBulkAndDismantledForHalfItsPrice()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        var slot = SettleIn(game).FloorGrounds[0];
        // Set after settling in, so that nothing earned on the way to bed is in the sum.
        Purse.Gold = 1000;

        game.OpenSlot(slot);
        Assert.Equal(["Candle Cannon", "Spark Jar", "Ore Cart"], Names(game));
        game.TapRow(0);
        Assert.Equal((Tower, 1000 - Cost(Tower)), (slot.ID, Purse.Gold));
        Assert.True(game.SeesTerm("TipBuildSuccess"));
        Assert.False(game.IsShown("BuildingList"));

        // Filled up again so that the next check can subtract from a round number.
        Purse.Gold = 1000;
        game.OpenSlot(slot);
        Assert.Equal(["Candle Cannon II", "Upgrade Lv.2", "Upgrade Lv.4", "Upgrade Lv.9", "Dismantle"], Names(game));
        game.TapRow(1);
        // Row 1 goes from 3001 straight to 3004 and charges for the three levels on the way, not
        // only for the last.
        Assert.Equal((3004, 1000 - Cost(3002) - Cost(3003) - Cost(3004)), (slot.ID, Purse.Gold));

        // With an empty purse the refund is all the gold there is afterwards: half the price of
        // level 3004 alone, in whole numbers, whatever the levels below it cost.
        Purse.Gold = 0;
        game.OpenSlot(slot);
        game.TapRow(4);
        Assert.Equal((0, Cost(3004) / 2), (slot.ID, Purse.Gold));
    }

    /// <summary>Russet haggles a tenth off, rounded down, and on a bulk row once for the sum of its levels.</summary>
    [Theory]
    [InlineData(0, 0, 3001, 7, 0, "7", null)]
    [InlineData(0, 2, 5001, 0, 54, null, "54")]
    [InlineData(3001, 1, 3004, 100, 0, "100", null)]
    [InlineData(3006, 0, 3007, 360, 49, "360", "49")]
    [InlineData(3006, 1, 3009, 2178, 382, "2.17K", "382")]
    public void ADiscountLowersThePriceShownAndThePricePaid(
        int built, int row, int bought, int gold, int power, string? goldShown, string? powerShown)
    {
        const int Haggler = 10002;
        using var game = GameDriver.AtMenu();
        // The skin is chosen at the menu, before the match that is to be played with it begins.
        Purse.PlayerSkinTry = Haggler;
        game.EnterMatch(GameModes.SinglePlayer);
        var slot = SettleIn(game).FloorGrounds[0];
        // A built of 0 leaves the slot empty, so the row builds; otherwise it upgrades what was
        // placed here.
        if (built != 0)
            game.Place(slot, built);
        game.OpenSlot(slot);
        var costs = game.MenuRows()[row].CostPanel;
        // Large prices are cut, not rounded: 2178 reads 2.17K, where rounding would give 2.18K.
        // The sum paid is still the full 2178.
        Assert.Equal(goldShown, Shown(costs.Child("CostGold")));
        Assert.Equal(powerShown, Shown(costs.Child("CostPower")));

        // The purse is now given exactly the discounted price. Had the full price been charged,
        // the purchase would be refused; had less been taken, something would be left over.
        var offer = game.MenuRows()[row];
        (Purse.Gold, Purse.Power) = (gold, power);
        game.Tap(offer.Owner);

        Assert.Equal((0, 0, bought), (Purse.Gold, Purse.Power, slot.ID));
        Assert.True(game.SeesTerm(built == 0 ? "TipBuildSuccess" : "TipUpgradeSuccess"));

        // A cost that does not apply has its part of the row switched off and counts as null,
        // which is not the same as a shown 0.
        static string? Shown(SceneObject cost) => cost.IsActive ? cost.Get<Label>("Cost").Text : null;
    }

    /// <summary>
    /// With gold and power both at zero, more than one rule fails at once for some rows. The tip
    /// that comes up therefore shows the order: a missing requirement and a full room are both
    /// named ahead of the price.
    /// </summary>
    [Fact]
    public void ARefusalNamesTheFirstRuleThatFailsAndTakesNothing()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        var room = SettleIn(game);
        var gatedBed = Purse.Buildings.First(row => row.type == BuildingTypes.Bed && row.needType != 0);
        // The building that the gated one grows out of is placed, so that row 0 offers the gated
        // bed itself.
        game.Place(room.BedGround, gatedBed.ground);
        // Stunned once more after the placement, as the bed in the slot is now another one and the
        // purse has to stay at zero.
        StopIncome(room);
        (Purse.Gold, Purse.Power) = (0, 0);

        AssertRefused(room.BedGround, row: 0, "You need this first: " + Purse.Building(gatedBed.need).LocalName());
        AssertRefused(room.FloorGrounds[0], row: 0, "Not enough gold");
        AssertRefused(room.FloorGrounds[0], row: 2, "Not enough power");
        // Fills the other slots up to the room's limit and keeps slot 0 free, so that it can still
        // offer a Spark Jar to be refused.
        foreach (var slot in room.FloorGrounds.Skip(1).Take(Purse.Building(SparkJar).max))
            game.Place(slot, SparkJar);
        AssertRefused(room.FloorGrounds[0], row: 1, "Your room can't hold any more of these");
        // One sound for each of the four refusals above; a tap that sounded twice or stayed silent
        // would change the count.
        Assert.Equal(4, game.Sound.TimesPlayed("deny"));

        void AssertRefused(BuildingGround slot, int row, string tip)
        {
            // Taken before the menu opens, so the comparison below covers the opening as well as
            // the tap.
            var before = (slot.ID, Purse.Gold);
            game.OpenSlot(slot);
            Assert.True(game.MenuRows()[row].CantBuy.IsRunning);
            game.TapRow(row);
            Assert.Contains(tip, game.Texts);
            Assert.Equal(before, (slot.ID, Purse.Gold));
            // A refusal leaves the menu open, so it is closed here before the next call opens a
            // slot.
            game.Tap("BgImage/CloseBtn");
        }
    }

    [Fact]
    public void AGreyRowLightsUpWhenTheGoldComesAndATapOutsideGivesTheCameraBack()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        var slot = SettleIn(game).FloorGrounds[0];
        Purse.Gold = 0;
        game.OpenSlot(slot);
        Assert.False(game.MenuRows()[0].CanBuy.IsRunning);
        // The camera's own movement is off while the menu is up; the end of the test checks that
        // it comes back.
        Assert.False(GameManager.Instance.CameraMove.IsActive);

        Purse.Gold = Cost(Tower);
        // The open menu has to notice the new gold by itself. Nothing is tapped or reopened, only
        // a third of a second goes by.
        game.Advance(0.32f);
        Assert.True(game.MenuRows()[0].CanBuy.IsRunning);

        // Halfway across and three tenths down the screen, a point that the menu does not cover.
        game.TapAt(Display.Size * new Vector2(0.5f, 0.3f));
        Assert.False(game.IsShown("BuildingList"));
        Assert.True(GameManager.Instance.CameraMove.IsActive);
    }

    [Fact]
    public void StockIsBoughtWithGemsAndUsedUpByBuilding()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        var slot = SettleIn(game).FloorGrounds[0];
        // One gem less than the price is the closest case that must still be refused.
        var price = Purse.GetShopById(Mender)!.cost;
        (Purse.ShopData[Mender], Purse.Coin, Purse.Power) = (0, price - 1, 1000);
        game.OpenSlot(slot);
        game.Tap("Tag1");
        game.TapRow(0);
        Assert.True(game.SeesTerm("TipNoCoins"));

        // The same row does two things in turn. With no stock the tap buys one piece and the slot
        // stays empty; with one in stock the next tap builds it and brings the stock back to 0.
        Purse.Coin = price;
        game.TapRow(0);
        Assert.Equal((0, 1, 0), (Purse.Coin, Purse.ShopData[Mender], slot.ID));

        game.TapRow(0);
        Assert.Equal((Mender, 0), (slot.ID, Purse.ShopData[Mender]));
        game.OpenSlot(slot);
        // Nothing but dismantling is on offer for this building, so there is no upgrade row to
        // expect.
        Assert.Equal(["Dismantle"], Names(game));
    }

    [Fact]
    public void ADoorIsUpgradedForAVideoButNotOnceItIsBroken()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.InMatch(GameModes.SinglePlayer, options: host.Hosting());
        var door = SettleIn(game).DoorGround!;
        game.OpenSlot(door);
        // Both rows lead to the same next door: row 0 takes gold and row 1 a video.
        Assert.Equal(["Braced Door", "Braced Door"], Names(game));
        game.TapRow(1);
        Assert.Equal(["UpDoorsLevel_0"], host.Videos);
        host.Listener.GiveReward();
        Assert.Equal(2002, door.ID);

        foreach (var row in new[] { 0, 1 })
        {
            Purse.Gold = 1000;
            game.OpenSlot(door);
            // Marked dead only after the menu has opened, because a fallen door would not open
            // one. The tap itself must find out that the door is gone.
            door.Health.IsDead = true;
            game.TapRow(row);
            Assert.True(game.SeesTerm("TipDoorHasDead"));
            // The ID is still 2002 from the video above, the gold is untouched, and the refused
            // tap has closed the menu.
            Assert.Equal((2002, 1000, false), (door.ID, Purse.Gold, game.IsShown("BuildingList")));
            door.Health.IsDead = false;
            game.Advance(2);
        }
    }

    /// <summary>
    /// The video is asked for while door 2001 stands and answers after it has fallen. Declined, the
    /// door stays at 0; bought back for the one coin, it is 2002, and 2003 would mean that the late
    /// video had been honoured too.
    /// </summary>
    [Theory]
    [InlineData("CancelBtn", 0)]
    [InlineData("CoinBtn", 2002)]
    public void AVideoForADoorThatHasSinceFallenBuildsNothing(string answerToRevive, int doorId)
    {
        var host = new ScriptedHost();
        using var game = GameDriver.InMatch(GameModes.SinglePlayer, options: host.Hosting().With("Coin", 1));
        var door = SettleIn(game).DoorGround!;
        game.OpenSlot(door);
        game.TapRow(1);
        game.Smash(door);
        game.Tap("DoorRebornPopup/Panel/" + answerToRevive);
        game.AnswerTwice(host);

        Assert.Equal(doorId, door.ID);
        Assert.False(game.SeesTerm("TipUpgradeSuccess"));
    }

    [Fact]
    public void AMenuLeftOpenOverASmashedDoorKeepsItsRowsAndBuildsNothingInTheDoorway()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        var door = SettleIn(game).DoorGround!;
        game.OpenSlot(door);
        Purse.Gold = 1000;
        game.Smash(door);
        game.Tap("DoorRebornPopup/Panel/CancelBtn");
        game.Settle();
        // The menu goes on showing the rows of the lost door, where an empty floor slot would list
        // cannons; the tap must be refused even so.
        Assert.Equal(["Braced Door", "Braced Door"], Names(game));

        game.TapRow(0);
        Assert.True(game.SeesTerm("TipDoorHasDead"));
        Assert.Equal((0, 1000), (door.ID, Purse.Gold));
    }

    /// <summary>A cannon in the gap of a fallen door would keep the revived door out, and the room open, for good.</summary>
    [Fact]
    public void TheRuinOfADoorOrBedSellsNothingAndTheReviveBringsBothBack()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        var room = game.SkipToBed();
        var (door, bed) = (room.DoorGround!, room.BedGround);
        // A bed from any room but the player's own, so that its loss does not end the player's
        // match.
        var otherBed = GameManager.Instance.Rooms.Select(each => each.Get<Room>()).First(each => each != room).BedGround;
        Purse.Gold = 10_000;
        game.Smash(door);
        // Declining leaves the door in ruins, which the checks below depend on.
        game.Tap("DoorRebornPopup/Panel/CancelBtn");
        game.Smash(otherBed);

        game.OpenSlot(door);
        Assert.False(game.IsShown("BuildingList"));
        Assert.True(game.SeesTerm("TipDoorHasDead"));
        otherBed.OnClick();
        game.Settle();
        Assert.False(game.IsShown("BuildingList"));
        Assert.True(game.SeesTerm("TipBedHasDead"));

        // Losing the player's own bed brings up the offer of a revival, and taking it restores the
        // door as well.
        game.Smash(bed);
        game.Until(() => game.CanTap("RebornBtn"), 30);
        game.Tap("RebornBtn");
        game.Settle();
        Assert.Equal((2001, 1001), (door.ID, bed.ID));
        Assert.True(room.IsDoorClosed);
    }

    /// <summary>
    /// The menu was opened over door 2001 and the coin brings the door back as 2002, so the row
    /// must sell 2003. The gold is exactly that level's price, and a row still selling 2002 would
    /// end on another ID.
    /// </summary>
    [Fact]
    public void AMenuLeftOpenOverARevivedDoorSellsTheLevelAfterItsNewOne()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer, options: new RunOptions().With("Coin", 1));
        var door = SettleIn(game).DoorGround!;
        game.OpenSlot(door);
        game.Smash(door);
        game.Tap("DoorRebornPopup/Panel/CoinBtn");
        game.Settle();
        Purse.Gold = Cost(2003);
        game.TapRow(0);

        Assert.Equal((2003, 0), (door.ID, Purse.Gold));
    }

    [Fact]
    public void StockForALateVideoComesOnceAndLeavesTheMenuClosed()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.InMatch(GameModes.SinglePlayer, options: host.Hosting());
        var slot = SettleIn(game).FloorGrounds[0];
        var offered = Purse.SkillBuildingsOffered(tagType: 2);
        // Picks the first piece that is not sold for coins, because a tap on it asks for a video.
        var row = offered.FindIndex(building => Purse.GetShopById(building.id)!.lockType != ShopLocks.Coins);
        // Starts with no stock at all, so that a count of 1 at the end can only come from this
        // video.
        Purse.ShopData.Clear();
        game.OpenSlot(slot);
        game.Tap("Tag1");
        game.TapRow(row);
        game.Tap("BgImage/CloseBtn");
        // The menu is already closed when the answers come. The second must add no stock, and
        // neither may open the menu again.
        game.AnswerTwice(host);

        Assert.Equal([$"shop_{offered[row].id}"], host.Videos);
        Assert.Equal((1, false), (Purse.ShopData[offered[row].id], game.IsShown("BuildingList")));
    }

    [Fact]
    public void AMenuLeftOpenOverASmashedCannonOffersWhatTheEmptySlotOffers()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        var slot = SettleIn(game).FloorGrounds[0];
        game.Place(slot, 3005);
        game.OpenSlot(slot);
        (Purse.Gold, Purse.Power) = (10_000, 10_000);

        game.Smash(slot);
        Assert.Equal(["Candle Cannon", "Spark Jar", "Ore Cart"], Names(game));
        game.TapRow(0);

        // The price is that of a first cannon, although the menu was opened over 3005.
        Assert.Equal((Tower, 10_000 - Cost(Tower)), (slot.ID, Purse.Gold));
    }

    /// <summary>The smash and the tap fall in one frame, before the menu has had a look at its slot.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void ARowTappedAsItsCannonIsSmashedSellsAndRefundsNothing(int row)
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        var slot = SettleIn(game).FloorGrounds[0];
        game.Place(slot, 3005);
        game.OpenSlot(slot);
        (Purse.Gold, Purse.Power) = (10_000, 10_000);

        // Hurt directly, with the tap right behind it. A sale would leave less than 10,000 and a
        // refund more, so the unchanged purse rules out both.
        slot.Health.Hurt(slot.Health.MaxHealth);
        game.TapRow(row);

        Assert.Equal((0, 10_000, 10_000), (slot.ID, Purse.Gold, Purse.Power));
        Assert.Equal(["Candle Cannon", "Spark Jar", "Ore Cart"], Names(game));
    }

    /// <summary>
    /// Everything that counts gold or power goes through here first, since the match pays the
    /// player only once it is under way.
    /// </summary>
    private static Room SettleIn(GameDriver game) => StopIncome(game.SkipToBed());

    /// <summary>A stunned bed earns nothing, so that sums come out exactly.</summary>
    private static Room StopIncome(Room room)
    {
        room.BedGround.DoDizzy(1000);
        return room;
    }

    /// <summary>
    /// The gold for this one level, without the levels below it and without a discount.
    /// </summary>
    private static int Cost(int id) => Purse.Building(id).costGold;

    private static IEnumerable<string> Names(GameDriver game) => game.MenuRows().Select(row => row.Name.Text);
}
