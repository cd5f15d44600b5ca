namespace Tavren.Game.Roles;

/// <summary>A skill that gives its role the row's buff for as long as the cast is active.</summary>
public abstract class BoostSkillAbility(int id, OwnEffect? effect = null) : SkillAbility(id, effect)
{
    public override void DoSkill()
    {
        if (!TryCast())
            return;

        Role.AddBuff(ID, Buff, RoleController.Permanent);
        Effect?.Show();
    }

    public override void DoSkillOver()
    {
        base.DoSkillOver();
        Role.RemoveBuff(ID);
        Effect?.Hide();
    }
}
