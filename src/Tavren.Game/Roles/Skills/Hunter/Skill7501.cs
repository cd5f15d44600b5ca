namespace Tavren.Game.Roles;

/// <summary>Berserk: the hunter strikes faster and harder.</summary>
public sealed class Skill7501() : BoostSkillAbility(7501, new OwnEffect(EffectPaths.Berserk))
{
    public override void DoSkill()
    {
        if (!IsCd)
            GUIManager.Instance.ShowTerm("TipHunterSkill1");
        base.DoSkill();
    }
}
