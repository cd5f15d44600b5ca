/*
 * Plays the main menu through a GameDriver: a test starts a run at the menu, often with stored
 * values seeded through RunOptions, presses buttons by name, then checks what is shown and what
 * Player or Preferences hold. Where the outcome of a video matters, a ScriptedHost is hooked in
 * and the test itself calls its Listener, so it decides whether and when a reward arrives. Player
 * belongs to the running game, so it is read only after the driver has been made.
 */
using static Tavren.Game.Match.GameManager;
using static Tavren.Tests.MenuSteps;

namespace Tavren.Tests;

public class MenuTests
{
    /// <summary>
    /// The button that opens a popup, the popup's name, and the button that leaves it, which is
    /// CancelBtn for the coins and the skin trial.
    /// </summary>
    private static readonly (string Button, string Popup, string WayOut)[] Popups =
    [
        ("RoleBtn", "SkinPopup", "CloseBtn"), ("ShopBtn", "ShopPopup", "CloseBtn"), ("WheelBtn", "LuckyWheelPopup", "CloseBtn"),
        ("CheckBtn", "CheckPopup", "CloseBtn"), ("OthersBtn", "NewModePopup", "CloseBtn"),
        ("SettingBtn", "SettingPopup", "CloseBtn"), ("StartBtn", "MultiPlayerPopup", "CloseBtn"),
        ("AddCoinBtn", "CoinsPopup", "CancelBtn"), ("SinglePlayerBtn", "SkinTryPopup", "CancelBtn"),
    ];

    [Theory]
    [InlineData("English", 540, 960)]
    [InlineData("Chinese", 1920, 1080)]
    [InlineData("Japanese", 1024, 768)]
    [InlineData("Korean", 540, 1200)]
    public void EveryPopupOpensReadsWellAndCanBeLeft(string language, int width, int height)
    {
        using var game = GameDriver.AtMenu(new() { Language = language, Size = new(width, height) });
        foreach (var (button, popup, wayOut) in Popups)
        {
            game.Press(button);
            Assert.True(game.IsShown(popup), popup);
            // An open popup has to cover the menu, even StartBtn when that was the button which
            // opened it.
            Assert.False(game.CanTap("StartBtn"));
            Assert.Empty(game.TextProblems());
            game.Press(wayOut);
            Assert.False(game.IsShown(popup), popup);
        }

        // With the last popup closed, the bare menu's own texts are checked in the same language
        // and size.
        Assert.Empty(game.TextProblems());
        game.Press("BackBtn", "TeamModeBtn");
        Assert.True(game.SeesTerm("StayTuned"));
    }

    [Fact]
    public void StartUpPopupsSkipTheFirstVisitAfterTheTutorial()
    {
        using var game = GameDriver.AtMenu(new RunOptions().With("GuidePupopStep", 1).With("IsGuide", 0));
        Assert.True(game.CanTap("StartBtn"));
        Assert.True(game.IsShown("Start/HandAnimation"));

        // The next visit opens the wheel unasked, and closing that brings up the check popup.
        game.GoTo();
        Assert.True(game.IsShown("LuckyWheelPopup"));
        game.Press("CloseBtn");
        Assert.True(game.IsShown("CheckPopup"));

        // The chain runs once a visit: a wheel opened by hand closes without the check popup
        // behind it.
        game.Press("CloseBtn", "WheelBtn", "CloseBtn");
        Assert.False(game.IsShown("CheckPopup"));
    }

    [Theory]
    [InlineData(10, 1, 0, 3)]
    [InlineData(9, 0, 1, 10)]
    public void DailyCountersAreResetOnlyOnANewDay(int lastDay, int hasCheck, int freeSpins, int videoSpins)
    {
        // LastDay 10 counts as today, so the seeded 1, 0 and 3 stay; with 9 they become 0, 1 and
        // 10.
        using var game = GameDriver.AtMenu(new RunOptions()
            .With("LastDay", lastDay).With("HasCheck", 1).With("LuckyWheelFreeTimes", 0).With("LuckyWheelVideoTimes", 3));
        Assert.Equal(hasCheck, Player.HasCheck);
        Assert.Equal((freeSpins, videoSpins), (Player.LuckyWheelFreeTimes, Player.LuckyWheelVideoTimes));
    }

    [Fact]
    public void HunterModeOpensWithTheFifthVideoAndFailedOnesDoNotCount()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.AtMenu(host.Hosting(new RunOptions().With("HunterLockVideoCount", 3)));
        game.Press("HunterModeBtn");
        // A failed video leaves the seeded count of 3 as it was.
        host.Listener.NotRewaredAd();
        Assert.True(game.Sees("3/5"));

        game.Press("HunterModeBtn");
        // The host reports one video's reward twice, and it must count once: 3 becomes 4, not 5.
        host.Listener.GiveReward();
        host.Listener.GiveReward();
        Assert.True(game.Sees("4/5"));
        Assert.False(game.IsShown("SkinTryPopup"));

        // Another video can be asked for only after the cool-down, so without this wait the fifth
        // would not be reached.
        game.WaitOutVideoCoolDown();
        game.Press("HunterModeBtn");
        host.Listener.GiveReward();
        Assert.True(game.IsShown("SkinTryPopup"));
        Assert.False(game.IsShown("HunterModeBtn/Tip"));
        Assert.Equal("1,1,1", Preferences.GetString("MenuLockList"));
        Assert.Equal("UnLockMode:{ \"id\": 2}", host.Videos[^1]);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(99, false)]
    public void MultiPlayerProgressOpensHunterMode(int progress, bool isLocked)
    {
        // Progress 5 is the border: 4 still shows the lock. The Warriors lock does not depend on
        // this progress, even at 99.
        using var game = GameDriver.AtMenu(new RunOptions().With("MultiLevelProgress", progress));
        Assert.Equal(isLocked, game.IsShown("HunterModeBtn/Tip"));
        Assert.True(game.IsShown("WarriorsModeBtn/Tip"));
    }

    [Theory]
    [InlineData("WarriorsModeBtn", "1,1,0,1", true)]
    [InlineData("HunterPKModeBtn", "1,1,0,0,1", false)]
    public void OneVideoOpensAModeWhichTheStartButtonThenRepeatsIfItCan(string button, string locks, bool isRepeated)
    {
        using var game = GameDriver.AtMenu();
        // No ScriptedHost is set, so the video pays by itself and the trial offer follows;
        // CancelBtn declines it and BackBtn returns to the menu.
        game.Press(button, "CancelBtn", "BackBtn");
        // The list grows as far as the opened mode, with 0 for those passed over: opening index 4
        // gives 1,1,0,0,1.
        Assert.Equal((locks, false), (Preferences.GetString("MenuLockList"), game.IsShown(button + "/Tip")));
        game.Press("StartBtn");
        Assert.Equal(isRepeated, game.IsShown("SkinTryPopup"));
    }

    [Fact]
    public void ALateUnlockIsKeptButDoesNotTakeOverAnotherMode()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.AtMenu(host.Hosting());
        game.Press("WarriorsModeBtn", "SinglePlayerBtn", "CancelBtn");
        // The reward for Warriors comes when a solo match has already been chosen, so it may only
        // fill index 3 of the list.
        host.Listener.GiveReward();
        game.ReadyUp();
        Assert.StartsWith("Stage", Scene.Name);
        Assert.Equal([1, 1, 0, 1], Player.MenuLockList);
    }

    [Fact]
    public void SwappedButtonsSayWhatTheyStart()
    {
        using var game = GameDriver.AtMenu();
        // A probability of 1 makes the swap certain, and Settle lets the menu show it.
        Player.SingleMultiSwitchProbability = 1;
        game.Settle();
        Assert.Equal("Multiplayer", game.TextOf("SinglePlayerBtn/Plate/Text"));
        Assert.Equal("Solo", game.TextOf("StartBtn/Mode"));

        game.Press("SinglePlayerBtn");
        Assert.True(game.IsShown("MultiPlayerPopup"));
        game.Press("CloseBtn", "StartBtn");
        Assert.Equal(GameModes.SinglePlayer, Player.GameMode);
    }

    [Fact]
    public void TheLevelListScrollsToTheCurrentLevelAndLockedOnesIgnoreTaps()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.AtMenu(host.Hosting(new RunOptions().With("MultiLevelProgress", 11)));
        game.Press("MultiPlayerBtn", "CloseBtn", "MultiPlayerBtn");
        game.Advance(1);
        var entries = game.FindAll("BtnBg").ToList();
        // With progress 11 the current level is entries[11], which must lie in the middle of the
        // viewport.
        Assert.Equal(game.Find("Viewport").Rect.CanvasBounds.Center.Y, entries[11].Rect.CanvasBounds.Center.Y, 1f);
        // The 20 entries are 11 received ones, the current one and 8 locked ones.
        Assert.Equal((20, 11, 8), (entries.Count, game.FindAll("Received").Count(), game.FindAll("BtnBg/Lock").Count()));

        game.Tap(entries[12]);
        Assert.True(game.IsShown("MultiPlayerPopup"));
        // An entry already passed can be played again: index 10 gives level 9011, and the event
        // counts from one, hence 11.
        game.Tap(entries[10]);
        Assert.Equal(9011, Player.MultiLevel);
        Assert.Contains(("mModeUI", "11"), host.Events);
        Assert.Single(host.Events, each => each == ("SkinTrial", "Show"));
    }

    [Fact]
    public void OnlyTheFirstVoteOfADayPays()
    {
        using var game = GameDriver.AtMenu();
        game.Press("OthersBtn", "ModeB/VoteBtn");
        Assert.True(game.Sees("Gems +5"));

        game.Press("ModeC/VoteBtn");
        game.Until(() => game.SeesTerm("HasVote"), seconds: 15);
        // Still 5 coins, so the second vote added nothing.
        Assert.Equal("5", game.TextOf("CoinNum"));
    }

    [Fact]
    public void SoundOffStaysOffInEverySceneAndAfterARestart()
    {
        using var folder = new TemporaryFolder();
        var options = new RunOptions { DataDirectory = folder.Path };
        // The first run has to be disposed before the second opens the same folder, as only then
        // is it a restart.
        using (var game = GameDriver.AtMenu(options))
        {
            // AudioBtnOn shows while the sound is on and turns it off, so these presses go off, on
            // and off again.
            game.Press("SettingBtn", "AudioBtnOn", "AudioBtnOff", "AudioBtnOn");
            Assert.Equal(1, game.Sound.TimesPlayed("musicMenu"));

            var heard = game.Sound.Heard;
            game.Press("CloseBtn");
            game.PlaySoloWithoutTrial();
            game.Advance(3);
            game.GoTo();
            // Popup, match and return to the menu must not add a single sound to the count taken
            // above.
            Assert.Equal(heard, game.Sound.Heard);
        }

        using var again = GameDriver.AtMenu(options);
        again.Press("SettingBtn");
        Assert.Equal((0, null), (again.Sound.Heard, again.Sound.Music));
        again.Press("AudioBtnOff");
        Assert.Equal((1, "musicMenu"), (again.Sound.Heard, again.Sound.Music));
    }
}
