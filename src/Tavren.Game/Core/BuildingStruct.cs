namespace Tavren.Game.Core;

/// <summary>A building's price and income alone.</summary>
public sealed record BuildingStruct(int id, string name, int costGold, int costPower, int need, int addGold, int addPower);
