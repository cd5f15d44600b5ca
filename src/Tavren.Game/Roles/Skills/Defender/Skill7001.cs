namespace Tavren.Game.Roles;

/// <summary>Nest Egg: extra gold at the start.</summary>
public sealed class Skill7001() : PassiveSkillAbility(7001);
