/*
 * Prepares the main menu scene and opens the popups that its buttons ask for. OnCreate settles the
 * day's counters before it runs the start-up chain, because the chain reads them: the wheel opens
 * first, and closing it may bring up the sign-in popup. Popups that already live in the scene go
 * through Open, while loaded ones go through OpenAsync, which ends in the same Open. The close
 * callback is the link between the steps of the chain, so an opening clears it before setting its
 * own.
 */
namespace Tavren.Game.Meta;

/// <summary>The main menu: the daily reset, the start-up popups, the side buttons and the start of each mode.</summary>
public sealed partial class MenuUI : Component
{
    private const int SignInDays = 7;
    private const float SignInDelay = 0.1f;

    // The start-up popups skip the first visit after the tutorial.
    private const int ChainRuns = 0;
    /// <summary>
    /// A visit that finds this value opens nothing and moves it on to 2; the visit after that finds
    /// 2, opens the wheel and returns the value to 0.
    /// </summary>
    private const int ChainSkipsNextVisit = 1;
    internal const int ChainSkippedThisVisit = 2;

    public required MatchUI MatchUI { get; init; }
    public required MultiPlayerPopup MultiPlayerPopup { get; init; }
    public required SkinTryPopup SkinTryPopup { get; init; }
    public required Popup CheckPopup { get; init; }
    public required SettingPopup SettingPopup { get; init; }

    /// <summary>By mode number; the child "Tip" of each is its lock badge.</summary>
    public required IReadOnlyList<SceneObject> MenuButtons { get; init; }

    public required Label CoinNum { get; init; }
    public required SceneObject HandAnimation { get; init; }
    public required Label VersionText { get; init; }
    public required Label HunterLockText { get; init; }
    public required SceneObject HunterLockTipEn { get; init; }
    public required SceneObject HunterLockTipZh { get; init; }

    private static DataManager Player => DataManager.Instance;

    public void RoleBtnClick() =>
        OpenAsync<SkinPopup>("SkinPopup", _ => SocialManager.Instance.LogEventEn("Rote", "Show")).Forget();

    public void ShopBtnClick() => OpenAsync<ShopPopup>("ShopPopup", shop => shop.Show()).Forget();

    public void WheelBtnClick() => OpenWheel(closeCall: null);

    public void OthersBtnClick() =>
        OpenAsync<NewModePopup>("NewModePopup", _ => SocialManager.Instance.LogEventEn("NewModeVote", "UIClick")).Forget();

    public void CheckBtnClick() => ShowCheckPopup();

    public void SettingClick() => Open(SettingPopup);

    /// <summary>
    /// Clears the close callback, which the shop sets to its own Show when it brings up the coins
    /// popup.
    /// </summary>
    public static void AddCoinBtnClick() => GUIManager.Instance.ShowCoinsPopup().CloseCall = null;

    protected override void OnCreate()
    {
        MatchUI.Owner.SetActive(false);
        Listen(MessageNames.CoinChange, _ => ResetValue());
        Listen(MessageNames.ShowCheckPopup, _ => ShowCheckPopup());
        ResetValue();
        Reward.GrantUnclaimedLevel();
        ResetDailyCounters();
        RunStartUpChain();
        ShowHunterVideos();
        HunterLockTipEn.SetActive(Localization.LanguageCode != "zh");
        HunterLockTipZh.SetActive(Localization.LanguageCode == "zh");
        if (DataManager.Instance.doMenuLogEvent)
            SocialManager.Instance.LogEventEn("StartInfo", "MainUI");
    }

    protected override void OnStart()
    {
        InitButtons();
        Player.PlayerSkinTry = 0;
        // Must come before the hand is switched, since the next line reads it. IsGuide 0 gives 1
        // and shows the hand; any other value gives 0.
        Player.IsDoGameGuide = Player.IsGuide == 0 ? 1 : 0;
        HandAnimation.SetActive(Player.IsDoGameGuide == 1);
        VersionText.Text = $"{TavrenGame.Version}.{Player.MoreInterstitialAd.ToText()}";
    }

    private static void Open(Popup popup)
    {
        // Drops the callback of an earlier opening. Without this, a popup opened from a button
        // could still carry on the start-up chain when closed.
        popup.CloseCall = null;
        popup.Owner.SetActive(true);
    }

    private static void ResetDailyCounters()
    {
        // Asked once for the three counters, so that they start afresh together or not at all.
        var isNewDay = DataManager.IsNewDay(PreferenceKeys.LastDay);
        // On a new day the stored value is ignored; on the same day it is read back, with the
        // fresh value standing in for a key that was never written.
        int Today(string key, int fresh) => isNewDay ? fresh : Preferences.GetInt(key, fresh);

        Player.HasCheck = Today(nameof(Player.HasCheck), 0);
        Player.LuckyWheelFreeTimes = Today(nameof(Player.LuckyWheelFreeTimes), Data.LuckyWheelFreeTimes);
        Player.LuckyWheelVideoTimes = Today(nameof(Player.LuckyWheelVideoTimes), Data.LuckyWheelVideoTimes);
    }

    private void ResetValue() => CoinNum.Text = Player.Coin.ToText();

    private void ShowCheckPopup() => Open(CheckPopup);

    private void RunStartUpChain()
    {
        switch (Player.GuidePupopStep)
        {
            case ChainSkipsNextVisit:
                Player.GuidePupopStep = ChainSkippedThisVisit;
                break;
            case ChainRuns or ChainSkippedThisVisit:
                Player.GuidePupopStep = ChainRuns;
                OpenWheel(OfferSignIn);
                break;
        }
    }

    private void OfferSignIn()
    {
        // Runs when the wheel of the start-up chain closes. HasCheck must still be 0 today, and
        // CheckDay 6 still gets the offer while 7 does not.
        if (Player.HasCheck == 0 && Player.CheckDay < SignInDays)
            After(SignInDelay, ShowCheckPopup);
    }

    /// <summary>
    /// The callback is set from onOpened, after Open has cleared it; set any earlier, it would be
    /// lost.
    /// </summary>
    private void OpenWheel(Action? closeCall) => OpenAsync<LuckyWheelPopup>("LuckyWheelPopup", wheel =>
    {
        wheel.Show();
        wheel.CloseCall = closeCall;
    }).Forget();

    private async Task OpenAsync<T>(string name, Action<T> onOpened) where T : Popup
    {
        // Loading takes time, and the menu may be destroyed meanwhile; the popup is then left
        // unopened and onOpened does not run.
        if (await Tools.GetUI<T>(name, Owner) is not { } popup || IsDestroyed)
            return;

        Open(popup);
        onOpened(popup);
    }
}
