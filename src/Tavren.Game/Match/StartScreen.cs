/*
 * Prepares the saved data, the language and the loader, opens the first scene and then applies the
 * remote settings. StartUpAsync runs these steps in order, and those after ShowLoading do not hold
 * up the first scene. The event log starts last, because its key depends on the group that Apply
 * settles.
 */
namespace Tavren.Game.Match;

/// <summary>Brings the application up. Its start routine outlives the start scene, waiting for the remote settings.</summary>
public sealed class StartScreen : Component
{
    private const int FrameRate = 60;
    private const string FallbackLanguage = "English";

    protected override void OnCreate() => SocialManager.Instance.LogEventEn("Test", "test");

    protected override void OnStart() => StartUpAsync().Forget();

    /// <summary>
    /// Static, so it uses nothing of this component once the start scene has gone.
    /// </summary>
    private static async Task StartUpAsync()
    {
        Runtime.Current.TargetFrameRate = FrameRate;
        var data = DataManager.Instance;
        data.Init();
        ChooseLanguage(Runtime.Current.Machine.SystemLanguage);
        GameLoader.Instance.InitGameLoader();
        SocialManager.Instance.LogEvent("版本", TavrenGame.Version);

        await GameLoader.Instance.ShowLoading(ChooseFirstScene(data));
        if (Scene.Find("SDK") is { } sdk)
            Scene.Keep(sdk);

        var remote = RemoteSettings<RemoteSettingConfig>.Instance;
        await remote.Init(AppSettings.Current.RemoteAppId);
        Apply(remote.configData, data);

        StartEventLog(data);
        SocialManager.Instance.LogEventEn("StartInfo", "Sdkinit");
        SocialManager.Instance.LogEventEn("StartInfo", "GameIniit");
    }

    private static void ChooseLanguage(string system)
    {
        Log.Info(system);
        // Both Chinese variants share one language; a system language that Localization lacks
        // becomes English.
        var name = system is "ChineseSimplified" or "ChineseTraditional" ? "Chinese" : system;
        Localization.Language = Localization.HasLanguage(name) ? name : FallbackLanguage;
    }

    private static string ChooseFirstScene(DataManager data)
    {
        if (Preferences.GetInt(PreferenceKeys.GuideOver) == 1)
            return LevelManager.MenuScene;

        // The mode must be set before the map loads, since GameManager's OnCreate picks the
        // controller by it.
        data.GameMode = GameManager.GameModes.GuideMode;
        data.GuidePupopStep = 1;
        return "GuideMap";
    }

    private static void Apply(RemoteSettingConfig config, DataManager data)
    {
        data.RemoteConfig = config;
        // The match reads these limits on each frame of its clock, so new values also apply to a
        // cooldown already running.
        data.WarriorsSkillCD[0] = config.WarriorsSkillCD1;
        data.WarriorsSkillCD[1] = config.WarriorsSkillCD2;
        data.WarriorsSkillCD[2] = config.WarriorsSkillCD3;
        data.WarriorsSkillCDSave();
        data.MoreInterstitialAd = Group(data.MoreInterstitialAd, config.MoreInterstitialAdProbability);
        data.SingleMultiSwitchProbability = Group(data.SingleMultiSwitchProbability, config.SingleMultiSwitchProbability);

        // Returns 1 or 0. A stored group is kept only if KeepLocalControl is 1 and a group was
        // already assigned; otherwise it is drawn anew. A probability of 0.3 becomes 30, and a
        // draw below 30 gives 1.
        int Group(int stored, float probability)
        {
            var isKept = config.KeepLocalControl == 1 && stored != DataManager.NoGroup;
            return (isKept ? stored == 1 : probability * 100 > Rng.Rules.Range(0, 100)) ? 1 : 0;
        }
    }

    private static void StartEventLog(DataManager data) => AliYunAnalytics.Instance.Init(
        appId: data.SingleMultiSwitchProbability == 1 ? AppSettings.Current.EventLogKeyGroupB : AppSettings.Current.EventLogKey,
        engine: AliYunAnalytics.EngineName,
        platform: "android",
        cversion: "1.0.0",
        channel: "Google",
        loginDays: SocialManager.Instance.GetLoginDay().ToText(),
        app_version: TavrenGame.Version,
        country: AppLovinAd.Instance.GetCountryCode());
}
