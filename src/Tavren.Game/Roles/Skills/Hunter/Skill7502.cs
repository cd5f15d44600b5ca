namespace Tavren.Game.Roles;

/// <summary>Regrow: the hunter regains a share of its health at once.</summary>
public sealed class Skill7502() : SkillAbility(7502, new OwnEffect(EffectPaths.Heal) { Rest = new(0, 0.25f) })
{
    public override void DoSkill()
    {
        if (!TryCast())
            return;

        Effect?.Show();
        Role.CurrentHealth.HealShare(Data.heal);
    }
}
