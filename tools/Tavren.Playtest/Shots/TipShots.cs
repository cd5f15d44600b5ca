using static Tavren.Game.Match.GameManager;

namespace Tavren.Playtest.Shots;

/// <summary>A long tip over the menu and one over a match, and tips that come while a popup opens.</summary>
internal sealed class TipShots : IShotList
{
    public void Take(Studio studio)
    {
        Show(studio.AtMenu(), "TipFromMultiPlayer", "tip-menu");

        var match = studio.InMatch(GameModes.MultiPlayer);
        match.SkipToBed();
        Show(match, "TipDismantle", "tip-match");

        // Built, and straight on to the next slot while the word is still rising.
        var single = studio.InMatch(GameModes.SinglePlayer);
        var room = single.SkipToBed();
        DataManager.Instance.Gold = 1000;
        single.OpenSlot(room.FloorGrounds[0]);
        single.TapRow(0);
        single.OpenSlot(room.FloorGrounds[1]);
        single.Advance(0.3f);
        studio.Snap("tip-build-menu");

        // The gems of a win, and the chests that follow them.
        var won = studio.InMatch(GameModes.MultiPlayer, options: studio.Options.With("MultiLevelProgress", 1), level: 9002);
        GameManager.Instance.GameOver(isWin: true);
        won.Advance(0.7f);
        won.Tap("ClaimNode/ClaimBtn");
        won.Advance(0.2f);
        studio.Snap("tip-result");
        won.Until(() => won.IsShown("MysteryPopup"), 3);
        won.Advance(0.3f);
        studio.Snap("tip-chests");
        won.Advance(1);
        studio.Snap("tip-chests-risen");

        void Show(GameDriver game, string term, string name)
        {
            GUIManager.Instance.ShowTerm(term);
            game.Settle();
            studio.Snap(name);
        }
    }
}
