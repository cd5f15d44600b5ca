namespace Tavren.Game.Board;

/// <summary>A skill building that fires the pooled shot.</summary>
public abstract class FiringBuilding(PooledShot shot) : SkillBuilding
{
    protected void Fire(HunterController hunter) => shot.Fire(Ground.Owner, hunter, Land);

    protected abstract void OnHit(HunterController hunter);

    private void Land(HunterController hunter)
    {
        if (IsStanding)
            OnHit(hunter);
    }
}
