/*
 * Walks the game through its menu, its popups and its modes by tapping paths, while the meter's
 * Place names the step that each frame belongs to. Do opens something by code and Tap by buttons;
 * both set Place first, so the frames of opening count under the new name. The steps form a chain,
 * each starting from the screen that the one before left, so they cannot be freely reordered.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Playtest.Speed;

/// <summary>A sitting that opens every popup for the first time, and tells the meter where it is.</summary>
internal sealed class Tour(GameDriver game, FrameMeter meter)
{
    /// <summary>
    /// WindowCommand also saves this as the level progress, so the level that PlayLastLevel starts
    /// matches it.
    /// </summary>
    public const int LastLevelIndex = 19;

    /// <summary>Long enough for the slowest entrance, and for a hidden button to show.</summary>
    private const float Patience = 6;

    public void OpenMenuPopups()
    {
        Tap("settings", "SettingBtn", "CloseBtn");
        Tap("votes", "OthersBtn", "CloseBtn");
        Tap("levels", "MultiPlayerBtn", "CloseBtn");
        Tap("shop", "ShopBtn", "Tag2");
        Do("free coins", () => GUIManager.Instance.ShowCoinsPopup(), "CancelBtn", "CloseBtn");
        Tap("wardrobe", "RoleBtn", "LockRoleBG", "GrulkesBtn/NorBtn", "CloseBtn");
        Tap("trial", "HunterModeBtn");
        Tap("match-making", "CancelBtn", "BackBtn");
        Tap("sign-in", "Check");
        Tap("reward card", "CheckPopup/Panel/ClaimBtn");
        Do("the menu", () => game.GoTo());
        Tap("wheel", "Wheel", "BGImage/Button");
    }

    public void OpenMatchPopups()
    {
        Enter(GameModes.SinglePlayer);
        // Set by hand because SkipToBed is called outside Do, and its frames would otherwise count
        // as the start of the match.
        meter.Place = "gift";
        var room = game.SkipToBed();
        Do("build menu", () => game.OpenSlot(room.FloorGrounds[0]), "Tag1", "Tag2", "Tag3", "BgImage/CloseBtn");
        Do("upgrade menu", () => game.OpenSlot(room.BedGround), "BgImage/CloseBtn");
        Do("floating gift", () => GUIManager.Instance.ShowFloatGiftPopup(), "FloatGiftPopup/Panel/CancelBtn");
        Tap("pause", "PauseBtn", "PausePopup/Panel/ContinueBtn");
        Do("door revival", () => room.DoorGround?.Health.DoDead(), "DoorRebornPopup/Panel/CancelBtn");
        DataManager.Instance.PassLevel = 12;
        // The bed dies last, as the taps that follow lead out through the revival offer to the
        // result and the chests.
        Do("revival", room.BedGround.Health.DoDead);
        Tap("result", "RebornUI/CancelButton");
        Tap("chests", "ClaimNode/ClaimBtn", "Layout/Box1");
    }

    public void OpenOtherModes()
    {
        Enter(GameModes.WarriorsMode);
        meter.Place = "warriors introduction";
        game.SkipToBed();
        Do("warriors offer", () => GUIManager.Instance.ShowWarriorsSkillPopup(0), "WarriorsSkillPopup/Panel/CloseBtn");
        Enter(GameModes.HunterPlayer);
        Do("hunter's shop", () => GUIManager.Instance.ShowSkillLevelUpPopup(), "BgImage/CloseBtn");
    }

    public void PlayLastLevel(int speed)
    {
        Do("the menu", () => game.GoTo());
        Do("the way into the match", () => game.StartFromMenu(GameModes.MultiPlayer, LastLevelIndex));
        Do("the match", () => ScriptedMatch.Play(game, new MatchPlan(GameModes.MultiPlayer) { Speed = speed }));
    }

    private void Enter(GameModes mode) => Do($"the start of {mode}", () => game.EnterMatch(mode));

    /// <summary>
    /// Without taps, the final call only sets the same place again.
    /// </summary>
    private void Do(string place, Action open, params string[] taps)
    {
        meter.Place = place;
        open();
        game.Settle();
        Tap(place, taps);
    }

    private void Tap(string place, params string[] taps)
    {
        meter.Place = place;
        foreach (var path in taps)
        {
            game.Until(() => game.CanTap(path), Patience, $"able to tap {path}");
            game.Tap(path);
            // Settling after the last tap too keeps a popup's closing under its own place instead
            // of the next one.
            game.Settle();
        }
    }
}
