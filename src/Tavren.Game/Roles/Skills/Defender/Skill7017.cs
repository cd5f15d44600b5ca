namespace Tavren.Game.Roles;

/// <summary>Gunner: towers hit much harder.</summary>
public sealed class Skill7017() : PassiveSkillAbility(7017);
