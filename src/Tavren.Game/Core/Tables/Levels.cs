namespace Tavren.Game.Core.Tables;

/// <summary>A multi-player level.</summary>
public sealed record Levels : ITableRow
{
    public int id { get; init; }
    public string name { get; init; } = "";

    /// <summary>Minutes to survive.</summary>
    public float time { get; init; }

    /// <summary>The number of main hunters.</summary>
    public int max { get; init; }
    public int levelMax { get; init; }

    /// <summary>The main hunters' skin ids.</summary>
    public string skin { get; init; } = "";
    public string skill_id { get; init; } = "";

    /// <summary>Small hunters a wave for each living owner.</summary>
    public int smallNum { get; init; }

    /// <summary>Seconds between those waves.</summary>
    public float refreshTime { get; init; }
    public string map { get; init; } = "";
    public int need { get; init; }

    /// <summary>For the first win: "1,coins", "2,building id,count" or "3,skin id".</summary>
    public string reward { get; init; } = "";

    /// <summary>The range of the player count that the level list shows.</summary>
    public string playerNum { get; init; } = "";
    public float hunterHealthPercent { get; init; }
    public float hunterAtkPercent { get; init; }
    public float smallHealthPercent { get; init; }
    public float smallAtkPercent { get; init; }
    public int smallGold { get; init; }
    public int floatGiftPower { get; init; }
    public int floatGiftGold { get; init; }
}
