namespace Tavren.Game.Core.Tables;

/// <summary>A warriors wave, and also the numbers of the hunter level at its position.</summary>
public sealed record WarriorsHunter : ITableRow
{
    public int id { get; init; }
    public int group { get; init; }
    public int count { get; init; }
    public int level { get; init; }
    public double health { get; init; }
    public float runSpeed { get; init; }
    public int skin { get; init; }
    public string skill_id { get; init; } = "";
    public int floatGiftPower { get; init; }
    public int floatGiftGold { get; init; }
}
