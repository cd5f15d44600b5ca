namespace Tavren.Game.Core;

/// <summary>
/// The switches that a server may change. Property names are the JSON keys; what the JSON omits keeps its default.
/// </summary>
public sealed partial record RemoteSettingConfig
{
    /// <summary>1 keeps an A/B group once it is rolled.</summary>
    public int KeepLocalControl { get; init; }
    public float MoreInterstitialAdProbability { get; init; }
    public float SingleMultiSwitchProbability { get; init; }
    public float WarriorsSkillCD1 { get; init; }
    public float WarriorsSkillCD2 { get; init; }
    public float WarriorsSkillCD3 { get; init; }

    /// <summary>The highest multi-player level at which a skin trial is free.</summary>
    public int SkinBuyMultiLevel { get; init; } = 9002;
    public int DoorRebornMaxCount { get; init; } = 1;
    public int DoorRebornCoinCost { get; init; } = 1;
    public int VideoCoin { get; init; } = 5;
    public int VideoCoinCountMax { get; init; } = 5;

    /// <summary>The countries in which multi-player hunters have their health scaled.</summary>
    public IReadOnlyList<string> DifficultyControlCountry { get; init; } = [];
    public float DifficultyControlMonsterHPX { get; init; } = 1;
    public IReadOnlyList<RegionXEcpm> Ads_RegionXEcpm { get; init; } = [];
    public IReadOnlyList<RegionXEcpm> Ads_CDXEcpm { get; init; } = [];

    /// <summary>The multi-player progress from which videos have a cool-down.</summary>
    public int CDSwitchByMultiLevel { get; init; } = 15;
}
