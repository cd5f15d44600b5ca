namespace Tavren.Game.Roles;

/// <summary>Blessing: a lasting all-round bonus. Its cast only dusts the hunters with frost.</summary>
public sealed class Skill7091() : BulletSkillAbility(7091, PooledShot.Blue)
{
    public override void Init(RoleController role)
    {
        base.Init(role);
        role.AddBuff(ID, Buff, RoleController.Permanent);
    }
}
