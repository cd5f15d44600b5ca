namespace Tavren.Game.Services;

/// <summary>
/// The calls into the host, and the callback of the latest request of each kind, which waits here for its answer.
/// </summary>
public sealed class AppLovinAd : Singleton<AppLovinAd>
{
    public Action<VideoResult, string>? videoState { get; private set; }
    public Action<int>? saveDataStatus { get; private set; }
    public Action<int, string>? loadDataStatus { get; private set; }
    public Action? completion { get; private set; }
    public string? countryCode { get; set; }

    public static void Call(string method, params string[] arguments) =>
        GameCallAndroid.Instance.getInstance()?.Call(method, arguments);

    public string GetCountryCode() => string.IsNullOrEmpty(countryCode) ? "???" : countryCode;

    // Each callback is stored before its call, so that a host which answers at once answers the right request.
    public void ShowVideo(Action<VideoResult, string> callback, string? placement)
    {
        videoState = callback;
        Call("ShowVideo", placement ?? "undefind");
    }

    public void Comment(Action callback)
    {
        completion = callback;
        Call("Comment");
    }

    public void SaveData(string json, Action<int> callback)
    {
        saveDataStatus = callback;
        Call("SaveData", json);
    }

    public void LoadData(Action<int, string> callback)
    {
        loadDataStatus = callback;
        Call("LoadData");
    }
}
