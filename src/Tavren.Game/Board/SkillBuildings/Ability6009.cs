namespace Tavren.Game.Board;

/// <summary>Spyglass: the room's towers reach farther. The towers look it up themselves.</summary>
public sealed class Ability6009 : SkillBuilding;
