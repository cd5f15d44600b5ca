/*
 * Tests the wardrobe and the skin trial: how skins and skills are bought, worn, lent and kept.
 * Most tests select a tile in the menu, press a button on it and compare Player's data; several go
 * on into a match, where AssertWorn checks the figure and its skill icons. Tests that restart
 * share a TemporaryFolder between two runs and dispose the first before starting the second. With
 * a ScriptedHost a video pays only when the test calls GiveReward; without one it pays by itself.
 */
using static Tavren.Tests.MenuSteps;

namespace Tavren.Tests;

public class WardrobeTests
{
    /// <summary>
    /// Skin ids as Player.Skins knows them. Hedgehog is the one a new player wears, so it stands
    /// for an unchanged skin below.
    /// </summary>
    private const int Hedgehog = 10001, Fox = 10002, Owl = 10003, Badger = 10004, Hare = 10005, Otter = 10006;

    [Fact]
    public void ABoughtSkinSurvivesAKillAndIsWornWithItsSkills()
    {
        using var folder = new TemporaryFolder();
        using (var game = GameDriver.AtMenu(WithCoins(40) with { DataDirectory = folder.Path }))
        {
            game.Press("RoleBtn");
            game.SelectTile(Fox);
            game.Tap("BuyBtn");
        }

        using var again = GameDriver.AtMenu(new() { DataDirectory = folder.Path });
        // Buying spends all 40 coins but does not put the skin on; that takes UseBtn.
        Assert.Equal((0, Hedgehog), (Player.Coin, Player.PlayerSkin));
        again.Press("RoleBtn");
        again.SelectTile(Fox);
        again.Press("UseBtn");
        Assert.True(again.IsShown("UsedBtn"));
        again.Press("CloseBtn");
        var figure = again.Find("Character").Get<SkeletonView>();
        Assert.Equal(("tavren02", RoleSpineAnmi.role), (figure.Skin, figure.AnimationName));

        again.PlaySoloWithoutTrial();
        AssertWorn(again, Fox, skill: 7015);
    }

    [Fact]
    public void ABoughtSkillSurvivesAKill()
    {
        var host = new ScriptedHost();
        using var folder = new TemporaryFolder();
        using (var game = GameDriver.AtMenu(host.Hosting(WithCoins(11) with { DataDirectory = folder.Path })))
        {
            game.Press("RoleBtn");
            // Ends the run straight after the tap, so the skill and the coins must already be
            // stored.
            game.Tap("Card2/SkillInfo/ObtainBtn");
        }

        const string Payload = "{ \"id\": 10001,  \"skill\": 2}";
        // The payload is compared to the letter, both spaces before "skill" included, and the
        // purchase must be reported before the unlock.
        Assert.Equal([("SkinSkillBuy", Payload), ("UnlockSkinSkill", Payload)], host.Events.Where(each => each.Item2 == Payload));

        using var again = GameDriver.AtMenu(new() { DataDirectory = folder.Path });
        again.Press("RoleBtn");
        // The skill cost 10 of the 11 coins.
        Assert.Equal((1, true), (Player.Coin, again.IsShown("Card2/SkillInfo/OwnedBtn")));
    }

    [Fact]
    public void ASkinWonElsewhereIsUnlockedAtTheNextVisit()
    {
        using var game = GameDriver.AtMenu();
        game.Press("RoleBtn");
        game.SelectTile(Hare);
        game.Press("BuyBtn");
        Assert.True(game.SeesTerm("TipFromMultiPlayer"));
        game.SelectTile(Badger);
        // Badger is not for sale: the button closes the wardrobe and leads to the check popup
        // instead.
        game.Press("BuyBtn");
        Assert.Equal((false, true), (game.IsShown("SkinPopup"), game.IsShown("CheckPopup")));

        // Gives the skin without the wardrobe's part in it, so the tile can only learn of it when
        // the popup is opened again.
        Player.SkinBuy(Badger);
        game.Press("CloseBtn", "RoleBtn");
        Assert.False(game.Tile(Badger).Child("BlackCover").IsActive);
        Assert.False(game.Tile(Badger).Child("DailyLoginText").IsActive);
        game.SelectTile(Badger);
        game.Press("UseBtn", "CloseBtn");
        game.PlaySoloWithoutTrial();
        AssertWorn(game, Badger, skill: 7008);
    }

    [Fact]
    public void TooFewCoinsOrAMissingSkinChangeNothing()
    {
        // One coin short of the skill's price of 10, which the second half of the test then pays
        // exactly.
        using var game = GameDriver.AtMenu(WithCoins(9));
        game.Press("RoleBtn", "Card2/SkillInfo/ObtainBtn");
        Assert.True(game.SeesTerm("TipNoCoins"));
        game.SelectTile(Fox);
        // Coins do not matter here: a skill cannot be had before its skin, and the tip names the
        // missing skin.
        game.Press("BuyBtn", "ObtainBtn");
        Assert.True(game.Sees("Unlock Russet first"));
        Assert.Equal((9, false, false), (Player.Coin, Player.MatchSkinHas(Fox), Player.MatchSkinSkillHas(Hedgehog, 2)));

        Player.Coin = 10;
        game.SelectTile(Hedgehog);
        game.Press("Card2/SkillInfo/ObtainBtn");
        Assert.Equal((0, true), (Player.Coin, Player.MatchSkinSkillHas(Hedgehog, 2)));
        Assert.True(game.IsShown("Card2/SkillInfo/OwnedBtn"));
    }

    [Fact]
    public void ALateVideoPaysForWhatWasAskedEvenInAnotherScene()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.AtMenu(host.Hosting());
        game.Press("RoleBtn");
        game.SelectTile(Owl);
        game.Press("BuyBtn");
        // Selecting another tile while the video is pending must not redirect the reward, which
        // belongs to Owl.
        game.SelectTile(Otter);
        host.Listener.GiveReward();
        host.Listener.GiveReward();
        Assert.Equal((true, false), (Player.MatchSkinHas(Owl), Player.MatchSkinHas(Otter)));
        // The second GiveReward must not report the unlock again.
        Assert.Single(host.Events, each => each == ("UnlockSkin", "10003"));

        game.WaitOutVideoCoolDown();
        game.SelectTile(Owl);
        // Looks up a skill that is unlocked by video instead of fixing its slot; the slot is also
        // the number in the card's name.
        var slot = Array.FindIndex(Player.Skin(Owl).SkillIds(), id => Player.RoleSkill(id).lockType == 2);
        game.Press($"Card{slot}/SkillInfo/ObtainBtn", "CloseBtn");
        game.PlaySoloWithoutTrial();
        // The wardrobe and its scene are gone by now, yet the skill asked for there has to be
        // credited.
        host.Listener.GiveReward();
        game.Settle();
        Assert.True(Player.MatchSkinSkillHas(Owl, slot));
        Assert.Equal(["rote_10003", $"UnlockSkinSkill_{{ \"id\": 10003,  \"skill\": {slot}}}"], host.Videos);
    }

    [Fact]
    public void APageFirstSelectsItsFirstTileAndLaterTheWornOne()
    {
        using var game = GameDriver.AtMenu(new RunOptions().With("HunterSkin", 20003).With("HunterSkinTry", 20009));
        game.Press("RoleBtn", "GrulkesBtn/NorBtn");
        // On the first look the page selects its first tile, although another hunter is worn.
        Assert.Equal("Mossback", game.TextOf("RoleName"));
        Assert.True(game.IsShown("Card3/NullSkill"));
        game.Press("TavrenBtn/NorBtn", "GrulkesBtn/NorBtn");
        // On the second look the worn hunter is selected, as UsedBtn confirms.
        Assert.Equal("Ramhorn", game.TextOf("RoleName"));
        Assert.True(game.IsShown("UsedBtn"));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    [InlineData("Japanese")]
    [InlineData("Korean")]
    public void EverySkinCanBeReachedAndReadOnAStripOfWholeTiles(string language)
    {
        using var game = GameDriver.AtMenu(new() { Language = language });
        game.Press("RoleBtn");
        var strip = game.Find("Scroll View/Viewport");
        foreach (var side in (int[])[SkinTypes.Defender, SkinTypes.Hunter])
        {
            foreach (var skin in Player.Skins.Where(skin => skin.type == side))
            {
                // Brings the skin's tile into view and selects it, which moves the strip and so
                // tests a new resting place each time.
                game.SelectTile(skin.id);
                Assert.Equal(skin.SpineSkinName, game.Find("RoleSpine").Get<SkeletonView>().Skin);
                Assert.Empty(game.TextProblems());
                AssertOnlyWholeTilesShow(game, strip);
            }

            var start = GameDriver.ScreenPoint(game.Tile(Player.Skins.First(skin => skin.type == side).id));
            // A seventh of the screen's width is not meant to match a tile, so the strip has to
            // come to rest on whole tiles by itself within the second that follows.
            game.Drag(start, start - new Vector2(Display.Size.X / 7, 0));
            game.Advance(1);
            AssertOnlyWholeTilesShow(game, strip);

            // Goes over to the other side's page, whose skins the next pass selects.
            game.Press("NorBtn");
        }
    }

    [Fact]
    public void TheFirstLevelsLendTheShowpieceFreeForOneMatch()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.AtMenu(host.Hosting());
        game.Press("StartBtn", "BtnBg");
        Assert.False(game.IsShown("VideoBtn/Video"));
        Assert.Equal(1515, game.Find("SkinTryPopup/BGImage").Rect.Height);
        game.Press("VideoBtn");
        game.ReadyUp();
        // The trial was free, so the host must not have been asked for a video.
        Assert.Empty(host.Videos);
        AssertWorn(game, Otter, skill: 7015);

        game.GoTo();
        // The skin was lent for one match, and back at the menu the player wears their own again.
        Assert.Equal(Hedgehog, Player.PlayerSkin);
    }

    [Fact]
    public void OtherTrialsTakeAVideoAndAFailedOneLeavesTheOfferOpen()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.AtMenu(host.Hosting());
        game.Press("SinglePlayerBtn", "VideoBtn");
        host.Listener.NotRewaredAd();
        Assert.Equal(Hedgehog, Player.PlayerSkin);

        // Read before the reward, since the offer closes with it.
        var offered = game.TextOf("RoleStage/Name");
        game.Press("VideoBtn");
        host.Listener.GiveReward();
        Assert.Equal(offered, Player.Skin(Player.PlayerSkin).LocalName());
        Assert.True(game.IsShown("MatchUI"));
    }

    [Fact]
    public void ATriedHunterIsThePlayersHunterWithTheSkillsItsOfferShows()
    {
        // Opens hunter mode from the start, so the button leads straight to the trial offer.
        using var game = GameDriver.AtMenu(new RunOptions().With("MenuLockList", "1,1,1"));
        game.Press("HunterModeBtn");
        var offered = game.Find("RoleSpine").Get<SkeletonView>().Skin;
        var tried = Player.Skins.Single(skin => skin.SpineSkinName == offered);
        var skills = tried.SkillIds();
        // Takes the first skill that has to be unlocked. The player does not own it, so only the
        // trial can make it usable in the match.
        var slot = Array.FindIndex(skills, id => Player.RoleSkill(id).lockType != SkillLocks.Free);
        Assert.False(Player.MatchSkinSkillHas(tried.id, slot));
        game.Press("VideoBtn");
        game.ReadyUp();
        Assert.NotEqual("grulke02", offered);
        var hunter = GameManager.Instance.HunterPlayerController!;
        Assert.Equal(offered, hunter.Owner.FirstInChildren<SkeletonView>()!.Skin);

        // Exactly the price, so a balance of 0 afterwards shows that the skill was paid for once.
        Player.Gold = Data.UnlockSkillGoldCost[slot];
        // Names in the match count one further than the slots: slot 2 is Item3 here and Skill3
        // below.
        game.Press("Skill0", $"Item{slot + 1}");

        Assert.False(game.SeesTerm("TipSkillNotOwned"));
        Assert.Equal(0, Player.Gold);
        Assert.True(game.IsShown($"Skill{slot + 1}"));
        Assert.Contains(hunter.Owner.AllInChildren<SkillAbility>(), skill => skill.ID == skills[slot]);
    }

    [Fact]
    public void ATrialGrantedAfterTheMatchBeganDoesNotSwapTheSkin()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.AtMenu(host.Hosting());
        game.Press("SinglePlayerBtn", "VideoBtn", "CancelBtn");
        game.ReadyUp();
        // The trial was declined and the match has begun, so this reward comes too late to change
        // the skin.
        host.Listener.GiveReward();
        Assert.Equal(Hedgehog, Player.PlayerSkin);
    }

    [Fact]
    public void ALateTrialDoesNotCloseTheOfferOfAnotherMode()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.AtMenu(host.Hosting(new RunOptions().With("MenuLockList", "1,1,1")));
        game.Press("SinglePlayerBtn", "VideoBtn", "CancelBtn", "BackBtn", "HunterModeBtn");
        // This reward belongs to the solo trial, but the open offer is now the hunter's: it must
        // stay open and no match may start.
        host.Listener.GiveReward();
        Assert.Equal((true, false), (game.IsShown("SkinTryPopup"), game.IsShown("MatchUI")));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void OneGroupTriesASkinWithoutAVideoRightAfterTheTutorial(int group, bool isLent)
    {
        // The host never answers, so a changed skin proves that no video was needed.
        using var game = GameDriver.AtMenu(new ScriptedHost().Hosting(new RunOptions().With("GuidePupopStep", 1)));
        Player.MoreInterstitialAd = group;
        game.Press("SinglePlayerBtn", "VideoBtn");
        Assert.Equal(isLent, Player.PlayerSkin != Hedgehog);
    }

    [Fact]
    public void WithEverySkinOwnedThereIsNoTrial()
    {
        using var game = GameDriver.AtMenu();
        foreach (var skin in Player.Skins)
            Player.SkinBuy(skin.id);
        // Nothing is left to lend, so the button goes straight to the match.
        game.Press("SinglePlayerBtn");
        Assert.Equal((false, true), (game.IsShown("SkinTryPopup"), game.IsShown("MatchUI")));
    }

    /// <summary>
    /// Needs a running match, since it reads the figure from GameManager and the icons from the
    /// skill list on the canvas. The figure must show the skin, and one icon must belong to the
    /// given skill.
    /// </summary>
    private static void AssertWorn(GameDriver game, int skinId, int skill)
    {
        Assert.Equal(Player.Skin(skinId).SpineSkinName, GameManager.Instance.Player.FirstInChildren<SkeletonView>()!.Skin);
        var icons = Scene.Find("Canvas/SkillList")!.AllInChildren<Image>().Select(image => image.Sprite?.Key);
        Assert.Contains("Skill/" + Player.RoleSkill(skill).path, icons);
    }

    private static void AssertOnlyWholeTilesShow(GameDriver game, SceneObject strip)
    {
        var view = strip.Rect.CanvasBounds;
        // Tiles wholly outside the view are left out. The others may stick out by up to half a
        // unit for rounding: 0.4 passes, 0.6 counts as cut.
        foreach (var tile in game.FindAll("SkinSelectItem").Select(tile => tile.Rect.CanvasBounds).Where(view.Overlaps))
            Assert.True(view.Contains(tile.Min + new Vector2(0.5f)) && view.Contains(tile.Max - new Vector2(0.5f)), $"{tile} is cut.");
    }
}
