namespace Tavren.Game.Core.Tables;

/// <summary>Coins granted through the host's own reward icon.</summary>
public sealed record QWZReward : ITableRow
{
    public int id { get; init; }
    public string itemId { get; init; } = "";
    public int coin { get; init; }
}
