namespace Tavren.Game.Roles;

/// <summary>Flurry: the hunter strikes faster.</summary>
public sealed class Skill7506() : BoostSkillAbility(7506);
