namespace Tavren.Game.Roles;

/// <summary>Frost Shot: hunters walk slower.</summary>
public sealed class Skill7003() : FrostSkillAbility(7003);
