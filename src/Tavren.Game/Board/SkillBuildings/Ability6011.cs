namespace Tavren.Game.Board;

/// <summary>Lodestone: the room's towers fire faster at what is near. The towers look it up themselves.</summary>
public sealed class Ability6011 : SkillBuilding;
