namespace Tavren.Game.Roles;

/// <summary>A skill whose cast shoots at every hunter within reach of the role.</summary>
public abstract class BulletSkillAbility(int id, PooledShot shot) : SkillAbility(id)
{
    /// <summary>What a hunter wears after a hit.</summary>
    protected virtual string EffectPath => EffectPaths.Ice;

    public override void DoSkill()
    {
        if (!TryCast())
            return;

        var reach = DataManager.Instance.GameMode switch
        {
            GameManager.GameModes.SinglePlayer or GameManager.GameModes.MultiPlayer =>
                Data.range > 0 ? Data.range * GameManager.CellSize : float.PositiveInfinity,
            GameManager.GameModes.WarriorsMode => float.PositiveInfinity,
            _ => float.NegativeInfinity,
        };
        foreach (var hunter in LiveHunters.All)
        {
            if (Owner.DistanceTo(hunter.Owner) <= reach)
                Fire(hunter);
        }
    }

    protected virtual void OnHit(HunterController hunter) =>
        HunterEffect.AddEffect(hunter, ID, EffectPath, Data.duration).Forget();

    /// <summary>Puts the row's buff on a hunter for the row's duration.</summary>
    protected void Afflict(HunterController hunter) => hunter.AddBuff(ID, Buff, Data.duration);

    private void Fire(HunterController hunter) => shot.Fire(Role.CurrentRoom?.Bed ?? Owner, hunter, OnHit);
}
