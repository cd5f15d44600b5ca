namespace Tavren.Game.Roles;

/// <summary>Sprint: the hunter runs faster, trailing speed lines that turn with it.</summary>
public sealed class Skill7508() : BoostSkillAbility(7508, new OwnEffect(EffectPaths.SpeedLines) { Rest = new(0, 0.25f) })
{
    protected override void ProcessAbility()
    {
        base.ProcessAbility();
        if (Effect?.Effect is { IsActive: true } lines)
            lines.Yaw = Role.Mode.Yaw;
    }
}
