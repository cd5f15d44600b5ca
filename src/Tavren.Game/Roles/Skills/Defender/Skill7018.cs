namespace Tavren.Game.Roles;

/// <summary>Hex Shot: hunters strike softer.</summary>
public sealed class Skill7018() : BulletSkillAbility(7018, PooledShot.Purple)
{
    protected override void OnHit(HunterController hunter) => Afflict(hunter);
}
