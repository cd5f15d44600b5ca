namespace Tavren.Game.Core.Tables;

/// <summary>The name of a simulated opponent.</summary>
public sealed record BotName : ITableRow
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public string name_zh { get; init; } = "";
}
