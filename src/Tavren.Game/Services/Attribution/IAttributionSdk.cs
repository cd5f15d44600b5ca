namespace Tavren.Game.Services;

/// <summary>The service that learns which advertisement brought a player.</summary>
public interface IAttributionSdk
{
    void Start(AttributionConfig config);

    void SetDeviceToken(string token);

    void SetOfflineMode(bool isOffline);

    void Track(
        string eventToken,
        IReadOnlyList<(string Key, string Value)> callbackParameters,
        IReadOnlyList<(string Key, string Value)> partnerParameters);
}
