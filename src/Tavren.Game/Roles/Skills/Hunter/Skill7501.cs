namespace Tavren.Game.Roles;

/// <summary>Berserk: the hunter strikes faster and harder.</summary>
public sealed class Skill7501() : BoostSkillAbility(7501, new OwnEffect(EffectPaths.Berserk))
{
    /// <summary>The aura cools off for a moment after the rage, rather than vanish with it.</summary>
    protected override float FadeSeconds => 0.5f;

    public override void DoSkill()
    {
        if (!IsCd)
            GUIManager.Instance.ShowTerm("TipHunterSkill1");
        base.DoSkill();
    }
}
