using System.Text.Json;

namespace Tavren.Game.Services;

/// <summary>What the host calls. It addresses these methods by name, so their spelling cannot change.</summary>
public sealed class AdListener : Component
{
    private const int Succeeded = 1;
    private const int Failed = 2;
    private const int FirstUse = 3;

    private static AppLovinAd Pending => AppLovinAd.Instance;

    public void GiveReward() => Pending.videoState?.Invoke(VideoResult.Watched, AdManager.WatchedText);

    public void NotRewaredAd() =>
        Pending.videoState?.Invoke(VideoResult.NotReady, "Video is not ready yet, please try again later");

    public void RewaredShowFailed(string error) =>
        Pending.videoState?.Invoke(VideoResult.Failed, "Video display failed, please try again later,error：" + error);

    public void RewaredClose(string state)
    {
        if (state == "no")
            EventRelay.Send("VideoComplete", "No");
    }

    public void FirstRewaredLogEvent() => EventRelay.Send("FirstRewardFinish", "FirstRewardFinish");

    public void RemainLogEvent() => EventRelay.Send("UserRemain", "UserRemain");

    public void HomeIconOpenLogEvent() => EventRelay.Send("OpenHomeIcon", "OpenHomeIcon");

    public void ResultIconOpenLogEvent() => EventRelay.Send("OpenResultIcon", "OpenResultIcon");

    public void ADAnalytics(string json)
    {
        try
        {
            using var payload = JsonDocument.Parse(json);
            if (payload.RootElement is { ValueKind: JsonValueKind.Object } root
                && root.TryGetProperty("key1", out var name) && root.TryGetProperty("key2", out var data))
            {
                EventRelay.Send(name.ToString(), data.ToString());
            }
        }
        catch (JsonException exception)
        {
            Log.Warning($"The host sent an event that is not JSON: {OutsideText.ForLog(exception.Message)}");
        }
    }

    public void NetIsError() => GUIManager.Instance.ShowTip("Not connect to Google Service");

    public void CommentSuccess() => Pending.completion?.Invoke();

    public void GiveQWZReward(string itemId) => SocialManager.Instance.GetQWZReward(itemId);

    public void SetCountryCode(string code) => Pending.countryCode = code;

    public void SaveDataSsuccess() => Pending.saveDataStatus?.Invoke(Succeeded);

    public void SaveDataFail() => Pending.saveDataStatus?.Invoke(Failed);

    public void SetUserData(string data) => Pending.loadDataStatus?.Invoke(data.Length == 0 ? Failed : Succeeded, data);

    public void CheckFirst() => Pending.loadDataStatus?.Invoke(FirstUse, "");

    public void initSid() => AliYunAnalytics.Instance.initSid();

    public void NetworkCHange(string isOnline) => AdJustLogManager.Instance.SetOfflineMode(isOnline != "true");

    public void Test1() => AdJustLogManager.Instance.TrackLevel12();

    public void SetAndroidId(string id) => Preferences.SetString(Params.playerPrefs_android_id, id);

    protected override void OnCreate() => GameCallAndroid.Instance.getInstance()?.Connect(this);
}
