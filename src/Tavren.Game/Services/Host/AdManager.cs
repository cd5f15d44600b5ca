namespace Tavren.Game.Services;

/// <summary>
/// The platform switch: on Android requests go to the host; elsewhere a video is granted at once and the rest do nothing.
/// </summary>
public sealed class AdManager : Singleton<AdManager>
{
    /// <summary>Comes with a granted video and is never shown.</summary>
    internal const string WatchedText = "Rewarded";

    private static IAndroidHost? Host => GameCallAndroid.Instance.getInstance();

    public void ShowVideo(Action<VideoResult, string> callback, string? placement)
    {
        if (Host is null)
            callback(VideoResult.Watched, WatchedText);
        else
            AppLovinAd.Instance.ShowVideo(callback, placement);
    }

    public void InitAd() => CallOrNote("InitAd");

    public void ShowBanner() => CallOrNote("ShowBanner");

    public void HideBanner() => CallOrNote("HideBanner");

    public void Comment(Action callback) => AppLovinAd.Instance.Comment(callback);

    public void SaveData(string json, Action<int> callback) => AppLovinAd.Instance.SaveData(json, callback);

    public void LoadData(Action<int, string> callback) => AppLovinAd.Instance.LoadData(callback);

    public void requestPermission() => Host?.RequestPermission("android.permission.READ_PHONE_STATE");

    private static void CallOrNote(string method)
    {
        if (Host is null)
            Log.Info($"{method}: there is no host here.");
        else
            AppLovinAd.Call(method);
    }
}
