/*
 * Shoots the hunters whose health ratio is at or below the row's targetHealth. The buff goes on
 * before the shot, so a hunter already fired at is skipped while it carries the buff.
 */
namespace Tavren.Game.Board;

/// <summary>Hex Bow: shoots weakened hunters. Its buff is the pause before any such bow shoots the same hunter again.</summary>
public sealed class Ability6008() : FiringBuilding(PooledShot.Purple)
{
    protected override void ProcessAbility()
    {
        var guardsOwnRoomOnly = DataManager.Instance.GameMode == GameManager.GameModes.SinglePlayer;
        var hunters = guardsOwnRoomOnly ? CurrentRoom.TargetHunters : GameManager.Instance.HunterControllers;
        // Single player limits the bow to its own room's targets within range cells; elsewhere
        // infinite reach makes the distance test pass.
        var reach = guardsOwnRoomOnly ? Row.range * GameManager.CellSize : float.PositiveInfinity;
        for (var i = 0; i < hunters.Count; i++)
        {
            var hunter = hunters[i];
            if (hunter.Health.Ratio > Row.targetHealth || hunter.Buffs.ContainsKey(ID))
                continue;
            if (Ground.Owner.DistanceTo(hunter.Owner) > reach)
                continue;

            hunter.AddBuff(ID, Buff, Row.cd);
            Fire(hunter);
        }
    }

    protected override void OnHit(HunterController hunter) => hunter.Health.HurtShare(Row.healthDamage);
}
