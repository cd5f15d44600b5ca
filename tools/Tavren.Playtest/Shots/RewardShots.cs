/*
 * Brings up popups and results by the shortest way, setting saved values, placing the player or
 * calling the game's managers, and photographs each one after its entrance. Take runs six
 * independent scenes, each starting its own run or runs through the studio. Within a scene the
 * order matters, since a popup is closed by a tap before the next is raised.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Playtest.Shots;

/// <summary>The popups that hold a match, the result, and the menu's daily rewards.</summary>
internal sealed class RewardShots : IShotList
{
    /// <summary>
    /// Game time run before a picture, so that a popup has finished coming in.
    /// </summary>
    private const float EntranceSeconds = 0.7f;

    public void Take(Studio studio)
    {
        TakeLostMatch(studio);
        TakeWins(studio);
        TakeTutorial(studio);
        TakeWarriors(studio);
        TakeWheel(studio);
        TakeSignIn(studio);
    }

    private static void Snap(Studio studio, GameDriver game, string name)
    {
        game.Advance(EntranceSeconds);
        studio.Snap(name);
    }

    /// <summary>
    /// One match carries every picture from the gift to the open chests. The door has to fall
    /// before the bed does, because the bed's death leads on to the result and its chests.
    /// </summary>
    private static void TakeLostMatch(Studio studio)
    {
        var game = studio.InMatch(GameModes.SinglePlayer);
        var room = GameManager.Instance.Rooms[0].Get<Room>();
        // Moves the player straight onto the first room's bed, with no walk; the gift popup comes
        // up during the wait inside Snap.
        GameManager.Instance.Player.Position = room.Bed.Position;
        Snap(studio, game, "gift");
        game.Tap("GiftPopup/Panel/VideoBtn");

        DataManager.Instance.PassLevel = 1;
        GUIManager.Instance.ShowFloatGiftPopup();
        Snap(studio, game, "gift-floating");
        game.Tap("FloatGiftPopup/Panel/CancelBtn");

        game.Tap("PauseBtn");
        Snap(studio, game, "pause");
        game.Tap("PausePopup/Panel/ContinueBtn");

        // Felled by a blow, as the Grulkes do it, so that the display under the popup has a figure to show.
        room.DoorGround?.Health.Hurt(room.DoorGround.Health.MaxHealth);
        Snap(studio, game, "door-revive");
        game.Tap("DoorRebornPopup/Panel/CancelBtn");

        DataManager.Instance.PassLevel = 12;
        room.BedGround.Health.DoDead();
        Snap(studio, game, "result-revive");
        game.Tap("RebornUI/CancelButton");
        Snap(studio, game, "result-loss");

        game.Tap("ClaimNode/ClaimBtn");
        game.Advance(2);
        studio.Snap("chests");
        // The boxes are named from 1, and all six are opened before the one picture.
        for (var box = 1; box <= 6; box++)
            game.Tap($"Layout/Box{box}");
        Snap(studio, game, "chests-open");
    }

    /// <summary>
    /// Calls GameOver directly, so neither win has to be played out.
    /// </summary>
    private static void TakeWins(Studio studio)
    {
        var game = studio.InMatch(GameModes.MultiPlayer, options: studio.Options.With("MultiLevelProgress", 1), level: 9002);
        GameManager.Instance.GameOver(isWin: true);
        Snap(studio, game, "result-first-win");

        game = studio.InMatch(GameModes.HunterPlayer);
        GameManager.Instance.GameOver(isWin: true);
        Snap(studio, game, "result-hunter-win");
    }

    private static void TakeTutorial(Studio studio)
    {
        var game = studio.Start(GameDriver.Start);
        GUIManager.Instance.ShowPauseUI();
        Snap(studio, game, "pause-tutorial");
        game.Tap("PausePopup/Panel/ContinueBtn");

        // Set ahead of GameOver, so that the value is in place when the result comes up.
        DataManager.Instance.MoreInterstitialAd = 1;
        GameManager.Instance.GameOver(isWin: true);
        Snap(studio, game, "result-free-triple");
    }

    private static void TakeWarriors(Studio studio)
    {
        var game = studio.InMatch(GameModes.WarriorsMode);
        Snap(studio, game, "warriors-intro");
        game.Tap("WarriorsTipPopup/Panel/StartBtn");
        game.Settle();
        game.Tap("GiftPopup/Panel/CancelBtn");
        // Goes by the length of the skill table, so a new entry gets a picture without a change
        // here. Skills count from 0 and file names from 1: skill 0 is "warriors-offer-1".
        for (var skill = 0; skill < Data.WarriorsSkillCD.Count; skill++)
        {
            GUIManager.Instance.ShowWarriorsSkillPopup(skill);
            Snap(studio, game, $"warriors-offer-{skill + 1}");
            game.Tap("WarriorsSkillPopup/Panel/CloseBtn");
        }
    }

    private static void TakeWheel(Studio studio)
    {
        var game = studio.AtMenu();
        game.Tap("Wheel");
        Snap(studio, game, "wheel");
        game.Tap("BGImage/Button");
        // Snap adds its own 0.7 seconds, so the picture is taken 2.9 seconds after the tap on the
        // button.
        game.Advance(2.2f);
        Snap(studio, game, "wheel-stopping");

        game = studio.AtMenu();
        // Both counts are cleared once the menu is up and before the tap, so the wheel opens with
        // nothing left.
        DataManager.Instance.LuckyWheelFreeTimes = DataManager.Instance.LuckyWheelVideoTimes = 0;
        game.Tap("Wheel");
        Snap(studio, game, "wheel-spent");
    }

    private static void TakeSignIn(Studio studio)
    {
        // Index pairs each kind with a day from 0: CheckDay 0 gives "sign-in-day-1" and
        // "reward-card-gems". The order of the kinds must therefore follow the days' rewards.
        foreach (var (day, kind) in new[] { "gems", "skin", "stock" }.Index())
        {
            var game = studio.AtMenu(studio.Options.With("CheckDay", day));
            game.Tap("Check");
            Snap(studio, game, $"sign-in-day-{day + 1}");
            game.Tap("CheckPopup/Panel/ClaimBtn");
            Snap(studio, game, $"reward-card-{kind}");
        }

        var lastDay = studio.AtMenu(studio.Options.With("CheckDay", 7));
        lastDay.Tap("Check");
        Snap(studio, lastDay, "sign-in-done");
    }
}
