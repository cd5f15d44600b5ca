namespace Tavren.Game.Roles;

/// <summary>Haggle: everything costs less.</summary>
public sealed class Skill7007() : PassiveSkillAbility(7007);
