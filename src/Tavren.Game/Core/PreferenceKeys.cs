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
}
