namespace Tavren.Game.Roles;

/// <summary>Dreamer: every gold payout is higher.</summary>
public sealed class Skill7004() : PassiveSkillAbility(7004);
