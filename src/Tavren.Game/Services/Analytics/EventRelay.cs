namespace Tavren.Game.Services;

internal static class EventRelay
{
    /// <summary>Every event goes to the log service and then to the host, whatever becomes of the request.</summary>
    public static void Send(string name, string data)
    {
        AliYunAnalytics.Instance.SendEvent(name, data);
        AppLovinAd.Call("LogEvent", name, data);
    }
}
