namespace Tavren.Game.Core;

/// <summary>Every message of the game.</summary>
public static class MessageNames
{
    /// <summary>With the new amount.</summary>
    public const string GoldChange = "GoldChange", PowerChange = "PowerChange", CoinChange = "CoinChange";

    public const string IsPause = "IsPause";
    public const string NotPause = "!IsPause";
    public const string PlayerInBed = "PlayerInBed";
    public const string AIDead = "AIDead";

    /// <summary>With the role whose room is under attack.</summary>
    public const string AIHurt = "AIHurt", PlayerHurt = "PlayerHurt";

    /// <summary>With the hunter.</summary>
    public const string HunterDead = "HunterDead", ShowCloseUpHunter = "ShowCloseUpHunter";

    public const string HunterLevelUp = "HunterLevelUp";
    public const string UnlockSkill = "UnlockSkill";
    public const string AskTaskProgress = "AskTaskProgress";

    /// <summary>With a <see cref="GuideMode.EventType"/>.</summary>
    public const string GuideStepEvent = "GuideStepEvent";

    public const string ShowCheckPopup = "ShowCheckPopup";
}
