namespace Tavren.Game.Roles;

/// <summary>Patch Up: mends a share of the door at once.</summary>
public sealed class Skill7011() : SkillAbility(7011)
{
    public override void DoSkill()
    {
        if (TryCast())
            Role.CurrentRoom?.StandingDoor()?.Health.HealShare(Data.heal);
    }
}
