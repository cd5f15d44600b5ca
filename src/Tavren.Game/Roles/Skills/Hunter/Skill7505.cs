namespace Tavren.Game.Roles;

/// <summary>Smash: the hunter strikes harder.</summary>
public sealed class Skill7505() : BoostSkillAbility(7505);
