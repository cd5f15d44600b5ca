namespace Tavren.Game.Roles;

/// <summary>Keen Eye: towers hit harder.</summary>
public sealed class Skill7010() : PassiveSkillAbility(7010);
