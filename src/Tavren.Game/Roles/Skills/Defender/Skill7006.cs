namespace Tavren.Game.Roles;

/// <summary>Stun Shot: stuns the hunters in reach.</summary>
public sealed class Skill7006() : BulletSkillAbility(7006, PooledShot.Yellow)
{
    protected override void OnHit(HunterController hunter) => hunter.DoDizzy(Data.dizziness);
}
