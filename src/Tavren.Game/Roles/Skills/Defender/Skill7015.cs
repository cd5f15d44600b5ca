namespace Tavren.Game.Roles;

/// <summary>Fire Shot: scorches every hunter in reach, and the one hit last burns on while the cast is active.</summary>
public sealed class Skill7015() : BulletSkillAbility(7015, PooledShot.Red)
{
    private const float BurnSeconds = 1;

    private Pulse burn;
    private HunterController? burning;

    protected override string EffectPath => EffectPaths.Fire;

    protected override void OnHit(HunterController hunter)
    {
        base.OnHit(hunter);
        burning = hunter;
        burning.Health.HurtShare(Data.healthProp);
    }

    protected override void ProcessAbility()
    {
        base.ProcessAbility();

        // The dead come back in later waves, and must not come back burning.
        if (!LiveHunters.Includes(burning))
            burning = null;
        if (isActive && burn.IsDue(BurnSeconds))
            burning?.Health.HurtShare(Data.healthProp);
    }
}
