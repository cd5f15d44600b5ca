namespace Tavren.Game.Roles;

/// <summary>New Bed: the next bed for free.</summary>
public sealed class Skill7013() : SkillAbility(7013)
{
    public override void DoSkill()
    {
        if (TryCast())
            Role.CurrentRoom?.BedGround?.Upgrade();
    }
}
