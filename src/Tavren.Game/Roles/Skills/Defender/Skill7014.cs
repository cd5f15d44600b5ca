namespace Tavren.Game.Roles;

/// <summary>Reserves: extra power at the start.</summary>
public sealed class Skill7014() : PassiveSkillAbility(7014);
