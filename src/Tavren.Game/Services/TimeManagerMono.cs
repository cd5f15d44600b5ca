using System.Globalization;

namespace Tavren.Game.Services;

/// <summary>The cool-down between rewarded videos, counted in real time.</summary>
public sealed class TimeManagerMono : SelfCreatedSingleton<TimeManagerMono>
{
    /// <summary>Keeps the text as wide as one with a fraction of a second.</summary>
    private const string FractionPadding = "        ";

    public float Alltime { get; private set; }

    /// <summary>Above 0 while a cool-down runs.</summary>
    public float ADCDSeconds { get; set; }

    public static string CreateTimeSpan(long ticks)
    {
        var text = new TimeSpan(ticks).ToString("c", CultureInfo.InvariantCulture);
        return text.IndexOf('.', text.IndexOf(':')) < 0 ? text + FractionPadding : text;
    }

    public static long GetNowTimeWithAllSeconds() => Time.UtcNow.ToUnixTimeSeconds();

    public static void SecondsConverToHourminuteSecond(long seconds, out long hours, out long minutes, out long rest) =>
        (hours, minutes, rest) = (seconds / 3600, seconds % 3600 / 60, seconds % 60);

    /// <summary>
    /// Starts the cool-down that the last video's revenue calls for, once the player is far enough to have one.
    /// </summary>
    public void SetADCDByEcpm()
    {
        var (data, social) = (DataManager.Instance, SocialManager.Instance);
        var ecpmText = social.GetNowEcpmWhenADOver();
        social.LogEventEn("Game_ecpm", ecpmText);
        var ecpm = float.Parse(ecpmText, CultureInfo.InvariantCulture);
        var config = data.RemoteConfig;
        if (data.MultiLevelProgress + 1 < config.CDSwitchByMultiLevel)
            return;

        var country = social.getCountryCode();
        var limits = config.Ads_RegionXEcpm.LastOrDefault(row => row?.country == country) ?? data.default_Ads_RegionXEcpm;
        if (data.RemoteError)
            ADCDSeconds = CoolDown(ecpm, data.default_Ads_RegionXEcpm, data.default_Ads_CDXEcpm);
        else if (config.Ads_CDXEcpm.FirstOrDefault(row => row?.country == country) is { } coolDowns)
            ADCDSeconds = CoolDown(ecpm, limits, coolDowns);
        else if (config.Ads_CDXEcpm.Count > 0)
            ADCDSeconds = 0;
    }

    protected override void OnFrame()
    {
        Alltime += Time.RealDelta;
        if (ADCDSeconds > 0)
            ADCDSeconds -= Time.RealDelta;
    }

    private static int CoolDown(float ecpm, RegionXEcpm limits, RegionXEcpm seconds) =>
        ecpm < limits.vlow ? seconds.vlow
        : ecpm < limits.low ? seconds.low
        : ecpm < limits.normal ? seconds.normal
        : ecpm < limits.high ? seconds.high
        : ecpm < limits.vhigh ? seconds.vhigh
        : 0;
}
