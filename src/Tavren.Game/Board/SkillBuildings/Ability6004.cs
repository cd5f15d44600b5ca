namespace Tavren.Game.Board;

/// <summary>Coin Press: the room's towers pay gold for each shot. The towers look it up themselves.</summary>
public sealed class Ability6004 : SkillBuilding;
