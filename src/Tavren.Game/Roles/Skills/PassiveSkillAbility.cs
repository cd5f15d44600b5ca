namespace Tavren.Game.Roles;

/// <summary>A skill that is nothing but its row's buff, which the role keeps for life.</summary>
public abstract class PassiveSkillAbility(int id) : SkillAbility(id)
{
    public override void Init(RoleController role)
    {
        base.Init(role);
        role.AddBuff(ID, Buff, RoleController.Permanent);
    }
}
