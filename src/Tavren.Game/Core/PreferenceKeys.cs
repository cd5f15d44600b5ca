using System.Collections.Frozen;
using Tavren.Game.Services;

namespace Tavren.Game.Core;

/// <summary>The preference keys that are not simply the name of a <see cref="DataManager"/> property.</summary>
public static class PreferenceKeys
{
    public const string GuideOver = "GuideOver";
    public const string RewardAdCount = "RewardAdCount";
    public const string FirstLoginDay = "FirstLoginDay";
    public const string HasInitShopData = "HasInitShopData";
    public const string HasInitSkinData = "HasInitSkinData";

    /// <summary>The day of the month on which the votes, the free trials and the menu's counters were last reset.</summary>
    public const string LastLoginDay = "LastLoginDay", LastDayGameData = "LastDayGameData", LastDay = "LastDay";

    /// <summary>Every key that the game reads, by the kind that it reads.</summary>
    public static FrozenDictionary<string, PreferenceKind> Kinds { get; } = new Dictionary<string, PreferenceKind>
    {
        [nameof(DataManager.MultiTime)] = PreferenceKind.Float,
        [nameof(DataManager.BotDataNames)] = PreferenceKind.String,
        [nameof(DataManager.BotDataSkins)] = PreferenceKind.String,
        [nameof(DataManager.MenuLockList)] = PreferenceKind.String,
        [nameof(DataManager.WarriorsSkillCD)] = PreferenceKind.String,
        [nameof(RemoteSettingConfig)] = PreferenceKind.String,
        [FirstLoginDay] = PreferenceKind.String,
        [AliYunAnalytics.FIRST_LOGIN_DATE_KEY] = PreferenceKind.String,
        [AliYunAnalytics.PID_KEY] = PreferenceKind.String,
        [Params.playerPrefs_android_id] = PreferenceKind.String,
    }.Concat(WholeNumbers.Select(key => KeyValuePair.Create(key, PreferenceKind.Int)))
        .Concat(Counts.Select(key => KeyValuePair.Create(key, PreferenceKind.Count))).ToFrozenDictionary();

    /// <summary>What the game only ever adds to or pays out of, so that a value below 0 was written by someone else.</summary>
    private static string[] Counts =>
    [
        nameof(DataManager.Coin), nameof(DataManager.VoteCount), nameof(DataManager.HunterLockVideoCount),
        nameof(DataManager.VideoCount), RewardAdCount,
    ];

    private static string[] WholeNumbers =>
    [
        nameof(DataManager.GameMode), nameof(DataManager.IsGuide), nameof(DataManager.IsDoGameGuide),
        nameof(DataManager.PlayerSkin), nameof(DataManager.HunterSkin), nameof(DataManager.PlayerSkinTry),
        nameof(DataManager.HunterSkinTry), nameof(DataManager.MenuSelect), nameof(DataManager.CheckDay),
        nameof(DataManager.AudioOn), nameof(DataManager.MoreInterstitialAd), nameof(DataManager.SingleMultiSwitchProbability),
        nameof(DataManager.MultiLevel), nameof(DataManager.MultiLevelProgress), nameof(DataManager.UnclaimedLevel),
        nameof(DataManager.GuidePupopStep), nameof(DataManager.HasCheck), nameof(DataManager.LuckyWheelFreeTimes),
        nameof(DataManager.LuckyWheelVideoTimes), GuideOver, HasInitShopData, HasInitSkinData, LastLoginDay,
        LastDayGameData, LastDay,
    ];
}
