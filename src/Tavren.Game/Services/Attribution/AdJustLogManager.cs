using System.Globalization;

namespace Tavren.Game.Services;

/// <summary>Tracks attribution events.</summary>
public sealed class AdJustLogManager : Singleton<AdJustLogManager>
{
    public void LogCallbackEvent(Dictionary<string, object> args, string eventToken)
    {
        var pairs = args.Select(pair => (pair.Key, Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "")).ToList();
        GameSetup.Current.Attribution?.Track(eventToken, pairs, pairs);
    }

    /// <summary>The one milestone: a win at the twelfth multi-player level.</summary>
    public void TrackLevel12() =>
        LogCallbackEvent(new() { [AdJustParams.Level12] = "" }, AdJustParams.Instance.GetToken()[AdJustParams.Level12]);

    public void SetOfflineMode(bool state) => GameSetup.Current.Attribution?.SetOfflineMode(state);
}
