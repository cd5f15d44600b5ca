/*
 * Carries one table row as init-only values. Property names must match the table's columns, and
 * skill_id defaults to empty text rather than null.
 */
namespace Tavren.Game.Core.Tables;

/// <summary>One level of a tutorial hunter.</summary>
public sealed record GuideHunter : ITableRow
{
    public int id { get; init; }
    public int group { get; init; }
    public int count { get; init; }
    public int level { get; init; }
    public double health { get; init; }
    public int attackEnemy { get; init; }
    public float attackSpeedTime { get; init; }
    public int skin { get; init; }
    public string skill_id { get; init; } = "";
}
