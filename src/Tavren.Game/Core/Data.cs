namespace Tavren.Game.Core;

/// <summary>Tuning values that are not in the tables. Times are seconds; shares are fractions of 1.</summary>
public static class Data
{
    public const float WaitForStartTime = 30;
    public const float HunterModeWaitForStartTime = 10;
    public const int BedStartGold = 20;
    public const int BedStartPower = 0;
    public const int EnemyLevelMax = 7;

    public const float RepairDoorTime = 15;

    /// <summary>The share of its health that a door regains each second of a repair.</summary>
    public const float RepairDoorHealPercent = 0.2f;
    public const float RepairCD = 60;
    public const int DoorRebornMaxCount = 3;
    public const int DoorRebornCoinCost = 10;

    /// <summary>The share of its health that a hunter regains each second in a hunter cell.</summary>
    public const float HunterCellHealthHeal = 0.1f;

    public const int GetCoinsWin = 3;
    public const int GetCoinsLose = 1;
    public const float GetCoinsPerSingleLevel = 0.1f;
    public const int WarriorsModeGetCoins = 5;
    public const int HunterModeLevelGetCoins = 1;

    /// <summary>For each whole minute played.</summary>
    public const int HunterModeTimeGetCoins = 1;

    public const int GiftGold = 100;
    public const int GiftPower = 50;
    public const int VideoCoin = 5;
    public const int NineBoxFreeTimes = 3;
    public const int LuckyWheelFreeTimes = 1;
    public const int LuckyWheelVideoTimes = 10;

    public const int FloatBoxShowWaitTime = 60;
    public const int FloatBoxShowCdTime = 180;
    public const int FloatBoxShowTime = 20;
    public const float FloatGiftMultiScale = 1.8f;
    public const float FloatGiftSingleScale = 2;
    public const float FloatGiftWarriorsScale = 2;

    public const float WarriorsModeTurnTime = 15;
    public const float WarriorsSkillDoubleTime = 600;
    public const int WarriorsSkillCostGems1 = 50;
    public const int WarriorsSkillCostGems2 = 50;
    public const int WarriorsSkillCostGems3 = 50;

    /// <summary>The id of the multi-player level that opens hunter mode.</summary>
    public const int UnlockHunterModeLevels = 9006;
    public const int UnlockHunterModeVideos = 5;

    /// <summary>The gold price of each of the hunter's three skill slots.</summary>
    public static IReadOnlyList<int> UnlockSkillGoldCost { get; } = [300, 1000, 2400];

    public static IReadOnlyList<float> WarriorsSkillCD { get; } = [900, 600, 600];
}
