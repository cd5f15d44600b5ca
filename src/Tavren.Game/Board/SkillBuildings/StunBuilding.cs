namespace Tavren.Game.Board;

/// <summary>A building that answers a room event with a stunning shot.</summary>
public abstract class StunBuilding() : FiringBuilding(PooledShot.Yellow)
{
    protected override void Answer(HunterController hunter) => Fire(hunter);

    protected override void OnHit(HunterController hunter) => hunter.DoDizzy(Row.dizziness);
}
