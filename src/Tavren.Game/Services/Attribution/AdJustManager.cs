namespace Tavren.Game.Services;

/// <summary>Starts the attribution service.</summary>
public sealed class AdJustManager : Component
{
    protected override void OnCreate()
    {
        if (GameSetup.Current.Attribution is not { } sdk)
            return;

        // On the very first run the host has not sent the device id yet; it is there from the second.
        var deviceId = Preferences.GetString(Params.playerPrefs_android_id);
        sdk.Start(new AttributionConfig
        {
            AppToken = Params.AJ_APP_TOKEN,
            ExternalDeviceId = deviceId,
            IsProduction = true,
            SuppressesLog = true,
            TracksPreinstall = true,
            SendsInBackground = true,
        });
        sdk.SetDeviceToken(deviceId);
    }
}
