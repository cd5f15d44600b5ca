/*
 * Works out the coins a finished match pays, adds the reward for a first win of a level, and pays
 * them out. Show calls ShowRewards, which fills getGold and, for a newly won level, multiReward.
 * ClaimClick pays the single amount and VideoClick the triple; both end in Claim, which sets
 * gameIsOver and so shuts out later claims and results. MoveOn follows after a short delay and
 * leads to Hide.
 */
namespace Tavren.Game.Hud;

// What a match pays, and the claim.
public sealed partial class GameOverPopup
{
    private const int VideoFactor = 3;
    private const int HunterPKCoins = 10;
    private const int SecondsPerMinute = 60;
    private const float NineBoxDelay = 0.5f;

    private bool gameIsOver;
    private int getGold;

    /// <summary>What a level's first win brings. If that is coins, they are counted into <see cref="getGold"/>.</summary>
    private Reward multiReward;

    /// <summary>Has the child "Num".</summary>
    public required SceneObject NormalReward { get; init; }

    /// <summary>Has the children "Icon" and "Num".</summary>
    public required SceneObject FirstReward { get; init; }

    /// <summary>The triple-reward button; its child "Video" is the mark that it costs one.</summary>
    public required SceneObject VideoBtn { get; init; }

    private static bool IsTripleFree => Mode == GameManager.GameModes.GuideMode && DataManager.Instance.MoreInterstitialAd == 1;

    private bool CanClaim => !gameIsOver && !IsDestroyed && shown != Outcome.None;

    public void ClaimClick()
    {
        if (CanClaim)
            Claim(1);
    }

    public void VideoClick()
    {
        if (!CanClaim)
            return;
        if (IsTripleFree)
            VideoClaim();
        else
            RewardedVideo.Offer("DoubleReward_" + SocialManager.Instance.GetLogEventEnWithLevel(), VideoClaim);
    }

    /// <summary>
    /// Single-player pay rounds up: a PassLevel of 7 at 0.5 coins gives 3.5, so 4. Hunter pay
    /// counts whole minutes, so 150 seconds count as 2; without a hunter controller that arm fails
    /// its guard and HunterPKCoins is paid.
    /// </summary>
    private static int CoinsOfMatch(bool isWin) => Mode switch
    {
        GameManager.GameModes.SinglePlayer => (int)MathF.Ceiling(Data.GetCoinsPerSingleLevel * DataManager.Instance.PassLevel),
        GameManager.GameModes.MultiPlayer or GameManager.GameModes.GuideMode => isWin ? Data.GetCoinsWin : Data.GetCoinsLose,
        GameManager.GameModes.HunterPlayer when GameManager.Instance.HunterPlayerController is { } hunter =>
            ((int)(hunter.PlayeTime / SecondsPerMinute) * Data.HunterModeTimeGetCoins)
            + (hunter.Level * Data.HunterModeLevelGetCoins),
        GameManager.GameModes.WarriorsMode => Data.WarriorsModeGetCoins,
        _ => HunterPKCoins,
    };

    private void ShowRewards(bool isWin)
    {
        VideoBtn.Child("Video").SetActive(!IsTripleFree);
        // Assigned, not added, so a win that overrules a loss does not keep the loss's coins.
        getGold = CoinsOfMatch(isWin);
        NormalReward.Get<Label>("Num").Text = getGold.ToText();
        FirstReward.SetActive(false);

        var data = DataManager.Instance;
        // Null once progress is past the last level, and then nothing matches. A replay of an
        // earlier level pays only the match's coins.
        var frontier = data.Levels.ElementAtOrDefault(data.MultiLevelProgress);
        if (isWin && Mode == GameManager.GameModes.MultiPlayer && frontier?.id == data.MultiLevel)
            WinLevel(frontier);
    }

    private void WinLevel(Levels level)
    {
        var reward = multiReward = Reward.Of(level);
        FirstReward.SetActive(true);
        FirstReward.Get<Label>("Num").Text = reward.LevelAmountText;
        reward.ShowOn(FirstReward.Get<Image>("Icon"));
        // Coins join getGold and are paid from there, which is why Claim skips multiReward when it
        // is coins. With 50 for the match and 100 for the level, a triple claim pays 450.
        if (reward.Kind == RewardKind.Coins)
            getGold += reward.Amount;

        var data = DataManager.Instance;
        data.MultiLevelProgress++;
        data.UnclaimedLevel = level.id;
        SocialManager.Instance.LogEventEn("mModeWin", level.id.ToText());
        data.SaveData();
    }

    private void VideoClaim()
    {
        // Checked again because the video's answer comes later, when the player may have claimed
        // or the popup may be gone.
        if (!CanClaim)
            return;
        Claim(VideoFactor);
        SocialManager.Instance.LogEventEnWithLevel("DoubleReward");
    }

    private void Claim(int times)
    {
        gameIsOver = true;
        DataManager.Instance.UnclaimedLevel = 0;
        if (multiReward.Kind != RewardKind.Coins)
            multiReward.Grant(times);
        Reward.Coins(getGold).Grant(times);
        GUIManager.Instance.ShowTerm("TipGetCoins", "TipGetCoinNum", getGold * times);
        Sound.Play("coin");
        After(NineBoxDelay, MoveOn);
    }

    private void MoveOn()
    {
        if (IsTripleFree)
            Hide();
        else
            GUIManager.Instance.ShowMysteryPopup().OnCloseCall = Hide;
    }
}
