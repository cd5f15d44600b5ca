using System.Runtime.CompilerServices;

namespace Tavren.Game.Core;

/// <summary>The player's data: currencies, progress and choices. A stored property's preference key is its own name.</summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    /// <summary>An A/B flag that has not been rolled yet.</summary>
    public const int NoGroup = -1;

    private const int DefaultPlayerSkin = 10001;
    private const int DefaultHunterSkin = 20002;

    private int playerSkin = Preferences.GetInt(nameof(PlayerSkin), DefaultPlayerSkin);
    private int hunterSkin = Preferences.GetInt(nameof(HunterSkin), DefaultHunterSkin);

    public DataManager()
    {
        Coin = Preferences.GetInt(nameof(Coin));
        ForgetUnknownSkins();
        if (IsNewDay(PreferenceKeys.LastLoginDay))
            VoteCount = 0;
    }

    public int BaseGold { get; set; }
    public int BasePower { get; set; }

    public int Gold
    {
        get;
        set => Messages.Send(MessageNames.GoldChange, field = value, this);
    }

    public int Power
    {
        get;
        set => Messages.Send(MessageNames.PowerChange, field = value, this);
    }

    /// <summary>The currency that is kept between matches. Players know it as gems.</summary>
    public int Coin
    {
        get;
        set => Messages.Send(MessageNames.CoinChange, field = Store(value), this);
    }

    public GameManager.GameModes GameMode { get; set => field = (GameManager.GameModes)Store((int)value); } =
        (GameManager.GameModes)Preferences.GetInt(nameof(GameMode));

    /// <summary>The mode that the menu's start button starts.</summary>
    public int MenuSelect { get; set => field = Store(value); } = Preferences.GetInt(nameof(MenuSelect), 1);

    /// <summary>1 once the task panel has been seen.</summary>
    public int IsGuide { get; set => field = Store(value); } = Preferences.GetInt(nameof(IsGuide));

    /// <summary>1 while the menu and the match show hints to a new player.</summary>
    public int IsDoGameGuide { get; set => field = Store(value); } = Preferences.GetInt(nameof(IsDoGameGuide));

    /// <summary>The defender's skin in play: the one on trial, if any. Setting it changes the equipped one.</summary>
    public int PlayerSkin
    {
        get => PlayerSkinTry != 0 ? PlayerSkinTry : playerSkin;
        set => playerSkin = Store(value);
    }

    /// <summary>The hunter's skin in play: the one on trial, if any. Setting it changes the equipped one.</summary>
    public int HunterSkin
    {
        get => HunterSkinTry != 0 ? HunterSkinTry : hunterSkin;
        set => hunterSkin = Store(value);
    }

    public int PlayerSkinTry { get; set => field = Store(value); } = Preferences.GetInt(nameof(PlayerSkinTry));
    public int HunterSkinTry { get; set => field = Store(value); } = Preferences.GetInt(nameof(HunterSkinTry));
    public int VoteCount { get; set => field = Store(value); } = Preferences.GetInt(nameof(VoteCount));
    public int CheckDay { get; set => field = Store(value); } = Preferences.GetInt(nameof(CheckDay));
    public int AudioOn { get; set => field = Store(value); } = Preferences.GetInt(nameof(AudioOn), 1);
    public int HunterLockVideoCount { get; set => field = Store(value); } = Preferences.GetInt(nameof(HunterLockVideoCount));
    public int VideoCount { get; set => field = Store(value); } = Preferences.GetInt(nameof(VideoCount));
    public int MoreInterstitialAd { get; set => field = Store(value); } = Preferences.GetInt(nameof(MoreInterstitialAd), NoGroup);

    /// <summary>The A/B flag that swaps the single and multi-player buttons.</summary>
    public int SingleMultiSwitchProbability { get; set => field = Store(value); } =
        Preferences.GetInt(nameof(SingleMultiSwitchProbability), NoGroup);

    // The menu reads these three from the preferences, as part of its daily reset.
    public int HasCheck { get; set => field = Store(value); }
    public int LuckyWheelFreeTimes { get; set => field = Store(value); }
    public int LuckyWheelVideoTimes { get; set => field = Store(value); }

    /// <summary>The id of the chosen multi-player level, or 0.</summary>
    public int MultiLevel { get => Preferences.GetInt(nameof(MultiLevel)); set => Store(value); }

    /// <summary>The index of the first multi-player level not yet won.</summary>
    public int MultiLevelProgress { get => Math.Max(0, Preferences.GetInt(nameof(MultiLevelProgress))); set => Store(value); }

    /// <summary>The id of a level that counts as won though its reward has not been claimed yet, or 0.</summary>
    public int UnclaimedLevel { get => Preferences.GetInt(nameof(UnclaimedLevel)); set => Store(value); }

    public int GuidePupopStep { get => Preferences.GetInt(nameof(GuidePupopStep)); set => Store(value); }

    /// <summary>Single-player and warriors waves started in this run; it carries on from match to match.</summary>
    public int PassLevel { get; set; }
    public int Defeat { get; set; }
    public float MultiTime { get; set; } = Preferences.GetFloat(nameof(MultiTime));
    public bool doMenuLogEvent { get; set; } = true;

    public List<string> BotDataNames
    {
        get;
        set => Preferences.SetString(nameof(BotDataNames), string.Join(',', field = value));
    } = Preferences.GetString(nameof(BotDataNames)) is { Length: > 0 } names ? [.. names.Split(',')] : [];

    public List<int> BotDataSkins { get; set => field = Store(value); } = StoredList<int>(nameof(BotDataSkins)) ?? [];

    /// <summary>Not 0 for each unlocked mode, by mode number. A mode beyond the end is locked.</summary>
    public List<int> MenuLockList { get; set => field = Store(value); } = StoredList<int>(nameof(MenuLockList)) ?? [1, 1];

    /// <remarks>
    /// Checked as the server's are: an older game, or a hand in the file, may have stored one that never comes back, and it
    /// stands until this run's answer arrives.
    /// </remarks>
    public List<float> WarriorsSkillCD { get; } =
        StoredList<float>(nameof(WarriorsSkillCD)) is { Count: 3 } stored && stored.TrueForAll(RemoteSettingConfig.IsCoolDown)
            ? stored
            : [.. Data.WarriorsSkillCD];

    /// <summary>Until this run's answer arrives: the last stored one, or the defaults.</summary>
    public RemoteSettingConfig RemoteConfig { get => field ??= RemoteSettings<RemoteSettingConfig>.StoredOrDefault(); set; }

    public bool RemoteError { get; set; }
    public RegionXEcpm default_Ads_RegionXEcpm { get; } = new("ALL", 5, 10, 20, 35, 50);
    public RegionXEcpm default_Ads_CDXEcpm { get; } = new("ALL", 10, 10, 10, 10, 10);

    /// <summary>Whether the day of the month stored under a key is not today's, which it then becomes.</summary>
    public static bool IsNewDay(string key)
    {
        var (stored, today) = (Preferences.GetInt(key), Time.LocalNow.Day);
        Preferences.SetInt(key, today);
        return stored != today;
    }

    /// <summary>Sets one flag of a list to 1, first padding the list with zeros to reach it.</summary>
    public static void RaiseFlag(List<int> flags, int index)
    {
        while (flags.Count <= index)
            flags.Add(0);
        flags[index] = 1;
    }

    /// <summary>Takes the coins if there are enough, and says whether there were.</summary>
    public bool TrySpendCoins(int price)
    {
        if (Coin < price)
            return false;

        AddCoins(-(long)price);
        return true;
    }

    public void AddCoins(long gained) => Coin = Saturating.Add(Coin, gained);

    public void UnlockMenu(int no)
    {
        RaiseFlag(MenuLockList, no);
        Store(MenuLockList, nameof(MenuLockList));
        SocialManager.Instance.LogEvent("模式解锁", IdData(no));
    }

    public void WarriorsSkillCDSave() => Store(WarriorsSkillCD, nameof(WarriorsSkillCD));

    /// <summary>
    /// The mode and level, as the ending of a video's placement. <paramref name="isOut"/> is true outside a match.
    /// </summary>
    public string GetModeLevel(bool isOut)
    {
        Log.Info($"GameMode:{GameMode}");
        return isOut && GameMode == GameManager.GameModes.HunterPlayer
            ? "zMode__1"
            : SocialManager.Instance.GetLogEventEnWithLevel();
    }

    /// <summary>An id as events and placements write it.</summary>
    public static string IdData(int id) => $"{{ \"id\": {id.ToText()}}}";

    private static int Store(int value, [CallerMemberName] string key = "")
    {
        Preferences.SetInt(key, value);
        return value;
    }

    private static List<T> Store<T>(List<T> values, [CallerMemberName] string key = "") where T : INumber<T>
    {
        Preferences.SetString(key, NumberList.Join(values));
        return values;
    }

    private static List<T>? StoredList<T>(string key) where T : INumber<T> =>
        NumberList.TryParse<T>(Preferences.GetString(key)) is { Length: > 0 } numbers ? [.. numbers] : null;

    /// <summary>The small hunter cannot be worn, and a stored id with no row would break every screen that shows it.</summary>
    private void ForgetUnknownSkins()
    {
        if (GetSkinById(playerSkin) is null)
            playerSkin = DefaultPlayerSkin;
        if (hunterSkin == HunterData.SmallHunterSkin || GetSkinById(hunterSkin) is null)
            hunterSkin = DefaultHunterSkin;
        if (PlayerSkinTry != 0 && GetSkinById(PlayerSkinTry) is null)
            PlayerSkinTry = 0;
        if (HunterSkinTry != 0 && GetSkinById(HunterSkinTry) is null)
            HunterSkinTry = 0;
    }
}
