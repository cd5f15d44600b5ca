using System.Runtime.CompilerServices;

namespace Tavren.Game.Core;

/// <content>What each value may be. A value outside its range is refused alone; the rest of the answer stands.</content>
public sealed partial record RemoteSettingConfig : ISensible<RemoteSettingConfig>
{
    public RemoteSettingConfig Sensible(RemoteSettingConfig kept) => this with
    {
        MoreInterstitialAdProbability = Checked(MoreInterstitialAdProbability, IsChance, kept.MoreInterstitialAdProbability),
        SingleMultiSwitchProbability = Checked(SingleMultiSwitchProbability, IsChance, kept.SingleMultiSwitchProbability),
        WarriorsSkillCD1 = Checked(WarriorsSkillCD1, IsSeconds, kept.WarriorsSkillCD1),
        WarriorsSkillCD2 = Checked(WarriorsSkillCD2, IsSeconds, kept.WarriorsSkillCD2),
        WarriorsSkillCD3 = Checked(WarriorsSkillCD3, IsSeconds, kept.WarriorsSkillCD3),
        DoorRebornMaxCount = Checked(DoorRebornMaxCount, IsCount, kept.DoorRebornMaxCount),
        DoorRebornCoinCost = Checked(DoorRebornCoinCost, IsCount, kept.DoorRebornCoinCost),
        VideoCoin = Checked(VideoCoin, IsCount, kept.VideoCoin),
        VideoCoinCountMax = Checked(VideoCoinCountMax, IsCount, kept.VideoCoinCountMax),
        CDSwitchByMultiLevel = Checked(CDSwitchByMultiLevel, IsCount, kept.CDSwitchByMultiLevel),

        // A factor of 0 would leave hunters with no health at all, and a negative one would heal them with every hit.
        DifficultyControlMonsterHPX = Checked(DifficultyControlMonsterHPX, factor => float.IsFinite(factor) && factor > 0,
            kept.DifficultyControlMonsterHPX),
        Ads_RegionXEcpm = CheckedRows(Ads_RegionXEcpm, kept.Ads_RegionXEcpm),
        Ads_CDXEcpm = CheckedRows(Ads_CDXEcpm, kept.Ads_CDXEcpm),
    };

    private static bool IsChance(float chance) => chance is >= 0 and <= 1;

    // A cool-down of 0 is what the defaults have: the skill is ready again at once.
    private static bool IsSeconds(float seconds) => float.IsFinite(seconds) && seconds >= 0;

    private static bool IsCount(int count) => count >= 0;

    private static T Checked<T>(
        T value, Func<T, bool> isSensible, T kept, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : INumber<T>
    {
        if (isSensible(value))
            return value;

        Log.Warning($"The remote settings' {name} of {value.ToText()} is refused, and {kept.ToText()} is kept.");
        return kept;
    }

    /// <summary>Revenue limits and cool-downs alike are never below 0. A table stands or falls whole, as it is read whole.</summary>
    private static IReadOnlyList<RegionXEcpm> CheckedRows(
        IReadOnlyList<RegionXEcpm> rows, IReadOnlyList<RegionXEcpm> kept, [CallerArgumentExpression(nameof(rows))] string name = "")
    {
        if (rows.All(row => row is null || ((int[])[row.vlow, row.low, row.normal, row.high, row.vhigh]).Min() >= 0))
            return rows;

        Log.Warning(
            $"The remote settings' {name} has a number below 0 and is refused; the {kept.Count.ToText()} rows before it are kept.");
        return kept;
    }
}
