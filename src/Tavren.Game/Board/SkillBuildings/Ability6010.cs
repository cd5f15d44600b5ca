namespace Tavren.Game.Board;

/// <summary>Clockwork: the room's towers fire faster. The towers look it up themselves.</summary>
public sealed class Ability6010 : SkillBuilding;
