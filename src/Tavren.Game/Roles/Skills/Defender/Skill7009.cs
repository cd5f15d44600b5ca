namespace Tavren.Game.Roles;

/// <summary>Numb Shot: hunters strike less often.</summary>
public sealed class Skill7009() : FrostSkillAbility(7009);
