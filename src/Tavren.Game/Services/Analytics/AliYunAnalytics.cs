namespace Tavren.Game.Services;

/// <summary>The event log's client: one GET an event, with no queue, no retry and nobody waiting for it.</summary>
public sealed class AliYunAnalytics
{
    public const string VERSION = "1.4.0";
    public const string LOG_REPORT_PATH = "/logstores/log/track";
    public const string FIRST_LOGIN_DATE_KEY = "FIRST_LOGIN_DATE";
    public const string PID_KEY = "PID_KEY";
    public const string EngineName = "tavren";

    private const string ApiVersion = "0.6.0";
    private const string UnsetAppId = "appId";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    private string appId = UnsetAppId;
    private string engine = EngineName;
    private string platform = "android";
    private string cversion = "1";
    private string loginDays = "1";
    private string app_version = "0.1";
    private string country = "cn";
    private string channel = "channel";
    private string? sid;

    public static AliYunAnalytics Instance => Runtime.State<AliYunAnalytics>();

    /// <summary>Null when events are to stay on this machine.</summary>
    public static string? BASE_URL => GameSetup.Current.LogUrl;

    public void Init(
        string appId, string engine, string platform, string cversion, string channel,
        string loginDays, string app_version, string country)
    {
        (this.appId, this.engine, this.platform, this.cversion) = (appId, engine, platform, cversion);
        (this.channel, this.loginDays, this.app_version, this.country) = (channel, loginDays, app_version, country);
        initSid();
    }

    /// <summary>Makes a new id for this run.</summary>
    public void initSid() => sid = (Time.UtcNow.ToFileTime() + (Rng.Looks.Range(0, int.MaxValue) * 1_000_000L)).ToText();

    public void SendEvent(string evname, string ev)
    {
        Log.Info(OutsideText.ForLog(evname));
        var (pid, firstLoginDate) = (PlayerId(), FirstLoginDate());
        if (sid is null)
        {
            Log.Info("The event log has not been started at AliyunAnalytics.SendEvent occurent error");
            return;
        }

        if (BASE_URL is not { } origin)
            return;

        var logReportUrl = new URL(origin, LOG_REPORT_PATH);
        ReadOnlySpan<(string Key, string Value)> pairs =
        [
            ("version", VERSION), ("APIVersion", ApiVersion), ("fingerprintId", sid), ("createdAt", firstLoginDate),
            ("loginDays", loginDays), ("appVersion", app_version), ("country", country), ("channel", channel), ("appid", appId),
            ("engine", engine), ("platform", platform), ("cversion", cversion), ("playerId", pid),
            ("event", evname), ("data", ev),
        ];
        foreach (var (key, value) in pairs)
            logReportUrl.setQuery(key, value);
        ReportAsync(logReportUrl).Forget();
    }

    private static string FirstLoginDate()
    {
        if (Preferences.GetString(FIRST_LOGIN_DATE_KEY).Length == 0)
            Preferences.SetString(FIRST_LOGIN_DATE_KEY, Time.LocalNow.DayOfYear.ToText());
        return Preferences.GetString(FIRST_LOGIN_DATE_KEY);
    }

    private static async Task ReportAsync(URL url)
    {
        var answer = await Runtime.Current.Machine.Http.SendAsync(new HttpCall(url.ToString(), Timeout));
        Log.Info(OutsideText.ForLog(answer.Error ?? answer.Text));
    }

    /// <summary>Fixed by the first event after the first start-up, and the same from then on.</summary>
    private string PlayerId()
    {
        if (appId.Length > 0 && Preferences.GetString(PID_KEY) is "" or UnsetAppId)
            Preferences.SetString(PID_KEY, appId + sid);
        return Preferences.GetString(PID_KEY);
    }
}
