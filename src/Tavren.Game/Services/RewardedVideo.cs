namespace Tavren.Game.Services;

/// <summary>What every button that offers a reward for a video does.</summary>
public static class RewardedVideo
{
    /// <summary>
    /// Waits out the cool-down, if one runs, and asks for the video. <paramref name="onGranted"/> runs at most once, perhaps much
    /// later, and the next cool-down starts after it.
    /// </summary>
    public static void Offer(string placement, Action onGranted)
    {
        if (TimeManagerMono.Instance.ADCDSeconds > 0)
            GUIManager.Instance.ShowWaitForAD(Request);
        else
            Request();

        void Request() => SocialManager.Instance.RewardAd(Close, null, placement);

        void Close(bool isGranted)
        {
            if (!isGranted)
                return;

            onGranted();
            TimeManagerMono.Instance.SetADCDByEcpm();
        }
    }
}
