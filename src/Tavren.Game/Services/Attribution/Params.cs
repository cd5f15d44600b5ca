namespace Tavren.Game.Services;

public static class Params
{
    public const string playerPrefs_android_id = "androidID";

    public static string AJ_APP_TOKEN => AppSettings.Current.AttributionAppToken;
}
