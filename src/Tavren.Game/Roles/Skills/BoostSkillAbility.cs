namespace Tavren.Game.Roles;

/// <summary>A skill that gives its role the row's buff for as long as the cast is active.</summary>
public abstract class BoostSkillAbility(int id, OwnEffect? effect = null) : SkillAbility(id, effect)
{
    /// <summary>How long the effect takes to fade once the buff is gone; at 0 it goes with the buff.</summary>
    protected virtual float FadeSeconds => 0;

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
        Effect?.FadeOut(FadeSeconds);
    }

    protected override void ProcessAbility()
    {
        base.ProcessAbility();
        Effect?.Fade(MatchTime.Delta);
    }

    // A fade left half done would go on where the reused hunter next appears.
    protected override void OnDisable()
    {
        base.OnDisable();
        Effect?.Hide();
    }
}
