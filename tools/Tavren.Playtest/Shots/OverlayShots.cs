using Tavren.Game.Scenes;
using static Tavren.Game.Match.GameManager;

namespace Tavren.Playtest.Shots;

/// <summary>What may lie over any screen: tips, the wait for a video and the loading panel.</summary>
internal sealed class OverlayShots : IShotList
{
    public void Take(Studio studio)
    {
        var game = studio.AtMenu();
        GUIManager.Instance.ShowTerm("TipFromMultiPlayer");
        game.Settle();
        studio.Snap("overlay-tip-menu");

        game.Advance(3);
        TimeManagerMono.Instance.ADCDSeconds = 8;
        RewardedVideo.Offer("shots", static () => { });
        game.Settle();
        studio.Snap("overlay-wait-for-video");

        game = studio.InMatch(GameModes.MultiPlayer);
        game.SkipToBed();
        GUIManager.Instance.ShowTerm("TipDismantle");
        game.Settle();
        studio.Snap("overlay-tip-match");

        // A real change of scene is over before the panel has faded in.
        LoadingScreen.Template.Create(GUIManager.Instance.Canvas).Get<LoadingPanel>().SetProgress(0.6f);
        game.Advance(0.5f);
        studio.Snap("overlay-loading");
    }
}
