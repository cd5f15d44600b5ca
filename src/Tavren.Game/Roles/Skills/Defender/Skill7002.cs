/*
 * Works through Init alone: the row's duration is added to the role's running total of door repair
 * time.
 */
namespace Tavren.Game.Roles;

/// <summary>Repair: door repairs last longer.</summary>
public sealed class Skill7002() : SkillAbility(7002)
{
    public override void Init(RoleController role)
    {
        base.Init(role);
        role.DoorRepairTimeAdd += Data.duration;
    }
}
