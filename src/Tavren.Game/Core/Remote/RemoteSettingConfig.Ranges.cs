using System.Runtime.CompilerServices;

namespace Tavren.Game.Core;

/// <content>
/// What each value may be: what a match can use. A value outside its range is refused alone; the rest of the answer stands.
/// </content>
public sealed partial record RemoteSettingConfig : ISensible<RemoteSettingConfig>
{
    /// <summary>A cool-down longer than a day is no cool-down but a thing taken away, whatever the server meant.</summary>
    private const float LongestCoolDown = 24 * 60 * 60;

    /// <summary>
    /// The tables are balanced for a factor near 1, and ten times leaves room for any tuning. Far beyond it a Grulke's
    /// health no longer feels a blow, and beyond a float's reach it is no number at all.
    /// </summary>
    private const float MostHealthFactor = 10;

    /// <summary>As far below 1 as the most is above: less, and every Grulke falls at the first blow.</summary>
    private const float LeastHealthFactor = 1 / MostHealthFactor;

    /// <summary>The door must fall before each revive, and a match is over long before it has fallen a hundred times.</summary>
    private const int MostDoorRevives = 99;

    /// <summary>Forty times the dearest skin: more is no price that anyone means a player to pay.</summary>
    private const int DearestDoorRevive = 9999;

    public RemoteSettingConfig Sensible(RemoteSettingConfig kept) => this with
    {
        MoreInterstitialAdProbability = Checked(MoreInterstitialAdProbability, IsChance, kept.MoreInterstitialAdProbability),
        SingleMultiSwitchProbability = Checked(SingleMultiSwitchProbability, IsChance, kept.SingleMultiSwitchProbability),
        WarriorsSkillCD1 = Checked(WarriorsSkillCD1, IsCoolDown, kept.WarriorsSkillCD1),
        WarriorsSkillCD2 = Checked(WarriorsSkillCD2, IsCoolDown, kept.WarriorsSkillCD2),
        WarriorsSkillCD3 = Checked(WarriorsSkillCD3, IsCoolDown, kept.WarriorsSkillCD3),
        DoorRebornMaxCount = Checked(DoorRebornMaxCount, static count => count is >= 0 and <= MostDoorRevives,
            kept.DoorRebornMaxCount),
        DoorRebornCoinCost = Checked(DoorRebornCoinCost, static price => price is >= 0 and <= DearestDoorRevive,
            kept.DoorRebornCoinCost),
        VideoCoin = Checked(VideoCoin, IsCount, kept.VideoCoin),
        VideoCoinCountMax = Checked(VideoCoinCountMax, IsCount, kept.VideoCoinCountMax),

        // Every level, or none: a progress that nobody reaches is how a server turns the cool-down off.
        CDSwitchByMultiLevel = Checked(CDSwitchByMultiLevel, IsCount, kept.CDSwitchByMultiLevel),

        // SkinBuyMultiLevel needs no range: below the first level no trial is free, above the last every one is.

        DifficultyControlMonsterHPX = Checked(DifficultyControlMonsterHPX,
            static factor => factor is >= LeastHealthFactor and <= MostHealthFactor, kept.DifficultyControlMonsterHPX),

        // A limit above any revenue puts every video in its band, which a server may mean.
        Ads_RegionXEcpm = CheckedRows(Ads_RegionXEcpm, IsCount, kept.Ads_RegionXEcpm),
        Ads_CDXEcpm = CheckedRows(Ads_CDXEcpm, static seconds => IsCoolDown(seconds), kept.Ads_CDXEcpm),
    };

    private static bool IsChance(float chance) => chance is >= 0 and <= 1;

    /// <summary>A cool-down of 0 is what the defaults have: the skill or the video is ready again at once.</summary>
    internal static bool IsCoolDown(float seconds) => seconds is >= 0 and <= LongestCoolDown;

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

    /// <summary>A table stands or falls whole, as it is read whole.</summary>
    private static IReadOnlyList<RegionXEcpm> CheckedRows(
        IReadOnlyList<RegionXEcpm> rows, Func<int, bool> isSensible, IReadOnlyList<RegionXEcpm> kept,
        [CallerArgumentExpression(nameof(rows))] string name = "")
    {
        if (rows.All(row => row is null || ((int[])[row.vlow, row.low, row.normal, row.high, row.vhigh]).All(isSensible)))
            return rows;

        Log.Warning($"The remote settings' {name} has a number out of its range and is refused; "
            + $"the {kept.Count.ToText()} rows before it are kept.");
        return kept;
    }
}
