/*
 * Follows the way from the menu's mode buttons through the matching panel to the loaded map. The
 * tests check which bots are drawn for each mode, that names from an earlier showing do not count,
 * that a match loads once, and that the panel gives up after half a minute. Bots are read from
 * Player, where the matching leaves their names and skins.
 */
using static Tavren.Tests.MenuSteps;

namespace Tavren.Tests;

public class MatchMakingTests
{
    private static RunOptions AllModesOpen => new RunOptions().With("MenuLockList", "1,1,1,1,1");

    [Theory]
    [InlineData("SinglePlayerBtn", "Stage[OU]Map", 1, 1)]
    [InlineData("MultiPlayerBtn BtnBg", "HearthMap", 6, 6)]
    [InlineData("HunterModeBtn", "Grulkes(Abstract|Image)Map", 7, 7)]
    [InlineData("WarriorsModeBtn", "WarriorsMap", 1, 1)]
    [InlineData("HunterPKModeBtn", "HunterPKMap", 1, 2)]
    public void EachModeDrawsItsBotsAndLoadsItsMap(string taps, string map, int names, int skins)
    {
        using var game = GameDriver.AtMenu(AllModesOpen);
        // The string may name several buttons: "MultiPlayerBtn BtnBg" becomes two presses,
        // followed by CancelBtn.
        game.Press([.. taps.Split(' '), "CancelBtn"]);
        Assert.Empty(game.TextProblems());
        game.ReadyUp();
        Assert.Matches(map, Scene.Name);
        // Names and skins are counted apart, as HunterPK expects one name but two skins.
        Assert.Equal((names, skins), (Player.BotDataNames.Distinct().Count(), Player.BotDataSkins.Count));
        Assert.Equal(SkinTypes.Hunter, Player.Skin(Player.BotDataSkins[0]).type);
        Assert.All(Player.BotDataSkins.Skip(1), id => Assert.InRange(id, 10001, 10005));
    }

    [Fact]
    public void TheMapWaitsForEveryBotOfThisShowing()
    {
        using var game = GameDriver.AtMenu(AllModesOpen with { Language = "Chinese" });
        // Leaves a search that is under way and starts another, so that late bots of the first
        // could be mistaken for those of the second.
        game.Press("HunterModeBtn", "CancelBtn", "ReadyButton", "BackBtn", "HunterModeBtn", "CancelBtn", "ReadyButton");
        // Stops at whichever comes first. If loading begins while a "?????" still stands, the next
        // check fails.
        game.Until(() => game.IsShown("LoadingPanel") || !game.Sees("?????"));
        Assert.False(game.Sees("?????"));
        Assert.All(Player.BotDataNames.Skip(1), name => Assert.True(game.Sees(name)));
        Assert.All(Player.BotDataNames, name => Assert.Contains(Player.BotNames, bot => bot.name_zh == name));
        game.Until(() => Scene.Name != "Menu");
    }

    [Fact]
    public void AMatchIsLoadedOnceHoweverOftenReadyIsPressed()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.AtMenu(host.Hosting());
        game.Press("SinglePlayerBtn", "CancelBtn");
        // The point is taken once, as the button may not be there to be found after the first
        // press.
        var ready = GameDriver.ScreenPoint(game.Find("ReadyButton"));
        for (var i = 0; i < 3; i++)
        {
            game.Runtime.Pointer.Press(ready);
            game.Runtime.Pointer.Release(ready);
        }

        game.Until(() => Scene.Name != "Menu");
        // A second load would replace the scene's root, so the same root two seconds later means
        // that there was none.
        var match = Scene.Root;
        game.Advance(2);
        Assert.Same(match, Scene.Root);
        Assert.Single(host.Events, each => each == ("sMode", "_1"));
    }

    [Fact]
    public void ThePanelGivesUpAfterHalfAMinute()
    {
        using var game = GameDriver.AtMenu();
        game.Press("SinglePlayerBtn");
        game.Tap("CancelBtn");
        // At 29.5 s the label still reads 29, as it shows whole seconds; 0.6 s more passes the
        // limit of 30.
        game.Advance(29.5f);
        Assert.True(game.Sees("Waiting: 29s"));
        game.Advance(0.6f);
        Assert.True(game.CanTap("StartBtn"));
    }
}
