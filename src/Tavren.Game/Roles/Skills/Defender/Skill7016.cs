namespace Tavren.Game.Roles;

/// <summary>Live Wire: every power payout is higher.</summary>
public sealed class Skill7016() : PassiveSkillAbility(7016);
