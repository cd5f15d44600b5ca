/*
 * Plays the shop that Skill0 opens for a player who is the hunter. Item0 raises the hunter's level
 * and the other items are skills, paid for with gold or, when that is short, with a video. The
 * tests check that each purchase is granted once and charged exactly, also when a video answers
 * after the same thing was bought for gold.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

public sealed class HunterShopTests
{
    [Fact]
    public void ASkillBoughtLeavesTheShopAndJoinsTheButtons()
    {
        using var game = GameDriver.InMatch(GameModes.HunterPlayer);
        DataManager.Instance.Gold = 250;
        Assert.False(game.IsShown("Skill2"));
        game.Tap("Skill0");
        // With 250 gold the skill is too dear, so its button offers a video; at 1001 it asks for
        // gold and leaves 1 after the purchase.
        Assert.True(game.IsShown("Item2/CanBuy/Face/Video"));

        DataManager.Instance.Gold = 1001;
        game.Settle();
        Assert.False(game.IsShown("Item2/CanBuy/Face/Video"));
        game.Tap("Item2");

        Assert.Equal((1, 879), (DataManager.Instance.Gold, game.Find("BgImage").Rect.Height));
        Assert.False(game.IsShown("Item2"));
        Assert.True(game.IsShown("Skill2"));
    }

    [Fact]
    public void ASkillThatTheSkinDoesNotOwnIsNotSold()
    {
        using var game = GameDriver.InMatch(GameModes.HunterPlayer);
        // Plenty of gold, so that only the missing ownership can be the reason for the refusal.
        DataManager.Instance.Gold = 5000;
        game.Tap("Skill0");
        game.Settle();

        game.Tap("Item3");

        Assert.True(game.IsShown("Item3/CanBuy/Face/Lock"));
        Assert.False(game.IsShown("Item0/CanBuy/Face/Lock"));
        Assert.True(game.SeesTerm("TipSkillNotOwned"));
        Assert.Equal(5000, DataManager.Instance.Gold);
    }

    [Fact]
    public void ASkillBoughtWhileItsVideoWasAwaitedIsGivenOnce()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.InMatch(GameModes.HunterPlayer, options: host.Hosting());
        game.Open("Skill0");
        // Asks for the video while there is no gold. The second tap pays with exactly the price,
        // and the answers that follow must not add the skill again.
        game.Tap("Item1");
        DataManager.Instance.Gold = Data.UnlockSkillGoldCost[0];
        game.Tap("Item1");
        game.AnswerTwice(host);

        Assert.Equal(["zModeSkillShop-VideoSkillClick-1"], host.Videos);
        Assert.Single(GameManager.Instance.Player.AllInChildren<SkillAbility>());
    }

    [Fact]
    public void TheHunterStopsAtItsLastLevelEvenWhenAVideoAnswersLate()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.InMatch(GameModes.HunterPlayer, options: host.Hosting());
        var (data, hunter) = (DataManager.Instance, GameManager.Instance.HunterPlayerController!);
        game.Tap("Skill0");
        game.Settle();
        game.Tap("Item0");
        host.Listener.GiveReward();
        Assert.Equal((2, 0), (hunter.Level, data.Gold));

        // Leaves a video waiting at level 2; it is answered only after gold has bought the rest.
        game.Tap("Item0");
        // Each entry holds the price of leaving its level. The first was covered by the video and
        // the last leads nowhere, so with five levels the entries for 2, 3 and 4 are added up.
        data.Gold = data.PlayerHunters.Skip(1).SkipLast(1).Sum(level => level.cost);
        for (var level = hunter.Level; level < data.PlayerHunters.Count; level++)
            game.Tap("Item0");
        host.Listener.GiveReward();
        game.Settle();

        Assert.Equal((data.PlayerHunters.Count, 0), (hunter.Level, data.Gold));
        Assert.False(game.IsShown("Item0/CanBuy") || game.IsShown("Item0/CostPanel"));
    }
}
