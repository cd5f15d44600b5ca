namespace Tavren.Game.Core.Tables;

/// <summary>How a small hunter compares with the main hunter of its level.</summary>
public sealed record Monster : ITableRow
{
    public int level { get; init; }
    public float healthPercent { get; init; }
    public float actackPercent { get; init; }
    public int Gold { get; init; }
}
