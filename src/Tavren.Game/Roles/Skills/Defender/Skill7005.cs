namespace Tavren.Game.Roles;

/// <summary>Stout Door: the doors that the role builds have more health.</summary>
public sealed class Skill7005() : SkillAbility(7005)
{
    public override void Init(RoleController role)
    {
        base.Init(role);
        role.DoorHealthAddPro += Data.healthProp;
    }
}
