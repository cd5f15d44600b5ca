namespace Tavren.Game.Services;

/// <summary>What the game asks of ads and analytics.</summary>
public sealed partial class SocialManager : VSingleton<SocialManager>
{
    private const int IconDecimals = 3;

    /// <summary>
    /// Asks for a rewarded video and pauses the match until the host answers. Buttons go through <see cref="RewardedVideo"/>.
    /// <paramref name="OnError"/> is never called: a failure is <paramref name="OnClose"/> with false.
    /// </summary>
    public void RewardAd(Action<bool> OnClose, Action? OnError, string? ActionName)
    {
        var gui = GUIManager.Instance;
        var isGranted = false;
        gui.PauseForVideo();
        AdManager.Instance.ShowVideo(Answer, ActionName);

        void Answer(VideoResult result, string text)
        {
            if (isGranted)
                return;

            gui.ResumeAfterVideo();
            isGranted = result == VideoResult.Watched;
            if (result is VideoResult.Watched or VideoResult.NotReady or VideoResult.Failed)
                OnClose(isGranted);
            if (isGranted)
                CountVideo();
            else if (result is VideoResult.NotReady or VideoResult.MessageOnly or VideoResult.Failed)
                GUIManager.Instance.ShowTip(text);
        }
    }

    public void ShowBanner() => AdManager.Instance.ShowBanner();

    public void HideBanner() => AdManager.Instance.HideBanner();

    public void Reviews(Action<bool> OnClose) => AdManager.Instance.Comment(() => OnClose(true));

    /// <summary>Pays the coins that the host's own reward icon has earned.</summary>
    public void GetQWZReward(string id)
    {
        if (DataManager.Instance.QWZRewards.FirstOrDefault(row => row.itemId == id) is not { } reward)
            return;

        DataManager.Instance.AddCoins(reward.coin);
        GUIManager.Instance.ShowTerm("TipGetCoins", "TipGetCoinNum", reward.coin);
    }

    /// <summary>Has the host show its reward icon at a position given from the centre of a screen of this size.</summary>
    public void ShowMenuQWZ(Vector2 screen, Vector2 position) => ShowIcon("ShowHomeIcon", screen, position);

    /// <summary>As <see cref="ShowMenuQWZ"/>, but the host measures this icon from the right edge.</summary>
    public void ShowOverQWZ(Vector2 screen, Vector2 position) =>
        ShowIcon("ShowSettlementIcon", screen, position with { X = -position.X });

    public void HideMenuQWZ() => AppLovinAd.Call("HideHomeIcon");

    public void HideOverQWZ() => AppLovinAd.Call("HideSettlementIcon");

    public string getCountryCode() => "cn";

    public string GetNowEcpmWhenADOver() => "0";

    private static void ShowIcon(string method, Vector2 screen, Vector2 position) => AppLovinAd.Call(
        method,
        MathF.Round(0.5f + (position.X / screen.X), IconDecimals).ToText(),
        MathF.Round(0.5f - (position.Y / screen.Y), IconDecimals).ToText());

    private static void CountVideo()
    {
        var count = Preferences.GetInt(PreferenceKeys.RewardAdCount) + 1;
        Preferences.SetInt(PreferenceKeys.RewardAdCount, count);
        if (count == 1)
            FBManager.LogEvent("first_reward_finished");
        else if (count == 3)
            FBManager.LogEvent("three_rewards_finished");
    }
}
