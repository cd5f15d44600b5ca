namespace Tavren.Game.Roles;

/// <summary>Stone Skin: the hunter takes no damage for a while.</summary>
public sealed class Skill7504() : SkillAbility(7504, new OwnEffect(EffectPaths.HunterShield))
{
    private readonly Shield shield = new();

    public override void DoSkill()
    {
        if (isActive || !TryCast())
            return;

        shield.Raise(Role.CurrentHealth);
        Effect?.Show();
    }

    public override void DoSkillOver()
    {
        base.DoSkillOver();
        shield.Lower();
        Effect?.Hide();
    }
}
