/*
 * Carries a press on a mode button through to the match-making screen. The single-player and
 * multi-player buttons go through StartOpenMode without a lock check; the hunter, warriors and
 * HunterPK buttons go through MatchBtnLock, which starts an unlocked mode or offers a video for a
 * locked one. StartMode stores the selection and offers a skin trial before OpenMatchMaking. The
 * steps share their state through Player: MenuSelect is the selection, GameMode the mode last
 * asked for and MenuLockList the locks by mode number.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Game.Meta;

/// <content>The mode buttons: their locks, and the way from a press to the match-making screen.</content>
public sealed partial class MenuUI
{
    private const int HunterEntry = (int)GameModes.HunterPlayer;

    /// <summary>This player's group has the single-player and multi-player buttons the other way round.</summary>
    public static bool AreButtonsSwapped => Player.SingleMultiSwitchProbability == 1;

    public void StartGameOnClick()
    {
        // A selection outside these four starts nothing.
        switch ((GameModes)Player.MenuSelect)
        {
            case GameModes.SinglePlayer: SinglePlayerBtnClick(); break;
            case GameModes.MultiPlayer: MultiPlayerBtnClick(); break;
            case GameModes.HunterPlayer: HunterModeBtnClick(); break;
            case GameModes.WarriorsMode: WarriorsModeBtnClick(); break;
        }
    }

    /// <summary>
    /// With the buttons swapped, this one starts multi-player and the next one single-player.
    /// </summary>
    public void SinglePlayerBtnClick() => StartOpenMode(isMultiPlayer: AreButtonsSwapped);

    public void MultiPlayerBtnClick() => StartOpenMode(isMultiPlayer: !AreButtonsSwapped);

    public void HunterModeBtnClick()
    {
        SocialManager.Instance.LogEventEn("zMode", "_2");
        MatchBtnLock(GameModes.HunterPlayer);
    }

    public void WarriorsModeBtnClick()
    {
        SocialManager.Instance.LogEventEn("cMode", "_2");
        MatchBtnLock(GameModes.WarriorsMode);
    }

    public void HunterPKModeBtnClick() => MatchBtnLock(GameModes.HunterPK);

    public static void GrulkeModeBtnClick() => GUIManager.Instance.ShowTerm("StayTuned");

    public static void TeamModeBtnClick() => GrulkeModeBtnClick();

    public void SelectBtn(int no)
    {
        Player.MenuSelect = no;
        InitButtons();
    }

    /// <summary>
    /// A number past the end of the list reads as 0 and so counts as locked.
    /// </summary>
    private static bool IsUnlocked(int no) => Player.MenuLockList.ElementAtOrDefault(no) != 0;

    /// <summary>Worked out at every redraw and never stored.</summary>
    private static void UnlockHunterModeByProgress()
    {
        // Held at the last row: with 20 levels, a progress of 20 or more reads row 19.
        var reached = Player.Levels[Math.Min(Player.MultiLevelProgress, Player.Levels.Count - 1)];
        if (reached.id >= Data.UnlockHunterModeLevels)
            DataManager.RaiseFlag(Player.MenuLockList, HunterEntry);
    }

    /// <summary>Counts a video that was watched for a locked mode, and says whether it was the last one needed.</summary>
    private static bool PayTowardsUnlock(int no)
    {
        // If 3 videos are required, the first two return false and the third unlocks the mode.
        // Other modes need a single video.
        if (no == HunterEntry)
        {
            Player.HunterLockVideoCount++;
            if (Player.HunterLockVideoCount < Data.UnlockHunterModeVideos)
                return false;
        }

        Player.UnlockMenu(no);
        return true;
    }

    private void InitButtons()
    {
        // Must come before the loop, which draws the tips from the list this may change.
        UnlockHunterModeByProgress();
        // A button's position doubles as its mode number, so the order of MenuButtons matters.
        foreach (var (no, button) in MenuButtons.Index())
            button.Child("Tip").SetActive(!IsUnlocked(no));
    }

    private void ShowHunterVideos() =>
        HunterLockText.Text = $"{Player.HunterLockVideoCount.ToText()}/{Data.UnlockHunterModeVideos.ToText()}";

    private void StartOpenMode(bool isMultiPlayer)
    {
        HandAnimation.SetActive(false);
        if (isMultiPlayer)
            DoMultiPlayer();
        else
            DoSinglePlayer();
    }

    private void DoSinglePlayer()
    {
        SocialManager.Instance.LogEventEn("sMode", "_2");
        Player.GameMode = GameModes.SinglePlayer;
        StartMode(GameModes.SinglePlayer);
    }

    private void DoMultiPlayer()
    {
        Player.GameMode = GameModes.MultiPlayer;
        MultiPlayerPopup.Show();
        // The trial waits for a picked level; closing the list without one goes no further.
        MultiPlayerPopup.CloseCall.SetListener(isPicked =>
        {
            if (isPicked)
                OfferTrial(SkinTypes.Defender);
        });
    }

    private void MatchBtnLock(GameModes mode)
    {
        var no = (int)mode;
        // Set before the lock check, because the video's answer compares against it to see whether
        // the player has moved on.
        Player.GameMode = mode;
        if (IsUnlocked(no))
        {
            StartMode(mode);
            return;
        }

        RewardedVideo.Offer("UnLockMode:" + DataManager.IdData(no), () =>
        {
            // Counted first, so a watched video is not lost if the menu has been destroyed
            // meanwhile.
            var isUnlocked = PayTowardsUnlock(no);
            if (IsDestroyed)
                return;

            ShowHunterVideos();
            InitButtons();

            // An answer that comes after the player has turned to another mode must not start this one over it.
            if (isUnlocked && Player.GameMode == mode)
                StartMode(mode);
        });
    }

    private void StartMode(GameModes mode)
    {
        SelectBtn((int)mode);
        OfferTrial(mode == GameModes.HunterPlayer ? SkinTypes.Hunter : SkinTypes.Defender);
    }

    private void OfferTrial(int side)
    {
        // When Show returns true, match-making waits for the popup's CloseCall; otherwise it opens
        // at once.
        if (SkinTryPopup.Show(side))
            SkinTryPopup.CloseCall = OpenMatchMaking;
        else
            OpenMatchMaking();
    }

    private void OpenMatchMaking() => Open(MatchUI);
}
