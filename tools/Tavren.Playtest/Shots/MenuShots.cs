/*
 * Walks the menu in two runs, one with IsGuide at 0 and one with coins, progress and locks set.
 * Each picture starts from the screen that the last one left, so a shot's first taps often close
 * the popup before it, and the calls can't be reordered freely. The waiting and loading screens at
 * the end are raised directly, without taps.
 */
using Tavren.Game.Scenes;

namespace Tavren.Playtest.Shots;

/// <summary>The menu, each of its popups, and both layouts of match-making.</summary>
internal sealed class MenuShots : IShotList
{
    public void Take(Studio studio)
    {
        var game = studio.AtMenu(studio.Options.With("IsGuide", 0));
        studio.Snap("menu-first-visit");
        Show("levels-first-visit", "StartBtn");
        Show("trial-free", "BtnBg");
        Show("match-making-crowd", "CancelBtn");

        game = studio.AtMenu(studio.Options.With("Coin", 4).With("MultiLevelProgress", 4).With("MenuLockList", "1,1,1,0,1"));
        Show("settings", "SettingBtn");
        Show("votes", "CloseBtn", "OthersBtn");
        Show("levels", "CloseBtn", "MultiPlayerBtn");
        Show("shop", "CloseBtn", "ShopBtn");
        Show("shop-short-tab", "Tag2");
        Show("free-coins", "CantBuy");
        game.Advance(3);
        Show("wardrobe", "CancelBtn", "CloseBtn", "RoleBtn");
        Show("wardrobe-locked", "LockRoleBG");
        Show("wardrobe-hunters", "GrulkesBtn/NorBtn", "RightArrows", "LockRoleBG");
        Show("trial-hunter", "CloseBtn", "HunterModeBtn");
        Show("match-making-hunter", "CancelBtn", "ReadyButton");
        Show("match-making-duel", "BackBtn", "SinglePlayerBtn", "CancelBtn");
        Show("home", "BackBtn");

        TimeManagerMono.Instance.ADCDSeconds = 20;
        GUIManager.Instance.ShowWaitForAD(() => { });
        Show("video-wait");
        LoadingScreen.Template.Create(GUIManager.Instance.Canvas).Get<LoadingPanel>().SetProgress(0.6f);
        Show("loading");

        // Reads the outer game variable at each call, so the same function drives the second run
        // once that is assigned. With no taps it photographs what is already up, as for "loading".
        void Show(string name, params string[] taps)
        {
            foreach (var path in taps)
            {
                game.Tap(path);
                game.Settle();
            }

            game.Advance(0.5f);
            studio.Snap("menu-" + name);
        }
    }
}
