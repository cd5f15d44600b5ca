namespace Tavren.Game.Roles;

/// <summary>A blue shot that leaves a hunter iced over and slowed.</summary>
public abstract class FrostSkillAbility(int id) : BulletSkillAbility(id, PooledShot.Blue)
{
    protected override void OnHit(HunterController hunter)
    {
        base.OnHit(hunter);
        Afflict(hunter);
    }
}
