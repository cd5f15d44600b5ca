/*
 * Checks that the back key acts as one tap on the visible close or pause button, and does nothing
 * where there is none. GoTo brings a game to the named place, the test presses the key and lets
 * things settle, and the tap sounds and the open popups are compared with those from before.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

public sealed class BackKeyTests
{
    /// <summary>
    /// The second value names the popup that must go and the third the one that must come. With
    /// both null, the key must change nothing.
    /// </summary>
    [Theory]
    [InlineData("the menu", null, null)]
    [InlineData("the settings", "SettingPopup", null)]
    [InlineData("a match", null, "PausePopup")]
    [InlineData("the pause", "PausePopup", null)]
    [InlineData("the build menu", "BuildingList", null)]
    [InlineData("the gift, before its way out shows", null, null)]
    [InlineData("the gift", "GiftPopup", null)]
    [InlineData("the result", null, null)]
    public void TheBackKeyTapsTheCloseOrPauseButtonInSightAndNothingElse(string place, string? closes, string? opens)
    {
        using var game = GoTo(place);
        // Taken before the key press, because getting to the place may already have made tap
        // sounds.
        var (taps, shown) = (game.Sound.TimesPlayed("tap"), Popups());

        game.PressBack();
        game.Settle();

        Assert.Equal(closes is null && opens is null ? 0 : 1, game.Sound.TimesPlayed("tap") - taps);
        // The expected list is what was shown, less the closed popup, with the opened one at the
        // end. In a match with nothing open that gives just PausePopup. Order counts in the
        // comparison.
        Assert.Equal([.. shown.Except(closes is null ? [] : [closes]), .. opens is null ? [] : new[] { opens }], Popups());
    }

    /// <summary>The popups on screen, by name.</summary>
    private static List<string> Popups() =>
        [.. Scene.All<Component>().Where(each => each is Popup or BuildingListPopup or GameOverPopup && each.Owner.IsActiveInScene)
            .Select(each => each.Owner.Name).Distinct()];

    private static GameDriver GoTo(string place)
    {
        if (place is "the menu" or "the settings")
        {
            var menu = GameDriver.AtMenu();
            if (place == "the settings")
                menu.Tap("SettingBtn");
            menu.Settle();
            return menu;
        }

        var game = GameDriver.InMatch(place == "the result" ? GameModes.MultiPlayer : GameModes.SinglePlayer);
        switch (place)
        {
            case "the pause":
                game.Tap("PauseBtn");
                game.Settle();
                break;
            case "the build menu":
                game.OpenSlot(game.SkipToBed().FloorGrounds[0]);
                break;
            // Putting the player on the first room's bed brings up the gift. Its CancelBtn can be
            // tapped only later, so stopping at the first sight of the popup gives the state in
            // which the key must do nothing.
            case "the gift, before its way out shows" or "the gift":
                GameManager.Instance.Player.Position = GameManager.Instance.Rooms[0].Get<Room>().Bed.Position;
                game.Until(() => game.IsShown("GiftPopup"));
                if (place == "the gift")
                    game.Until(() => game.CanTap("GiftPopup/Panel/CancelBtn"));
                break;
            case "the result":
                GameManager.Instance.GameOver(isWin: true);
                // Waits until the claim button can be tapped, so the test shows that the key
                // leaves even a ready button alone.
                game.Until(() => game.CanTap("ClaimNode/ClaimBtn"));
                break;
        }

        return game;
    }
}
