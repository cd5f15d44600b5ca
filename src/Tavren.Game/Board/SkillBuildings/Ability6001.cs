/*
 * Gathers match time up to one second, then heals and restarts from zero, so steps of 0.7 and 0.4
 * give one heal and carry nothing over.
 */
namespace Tavren.Game.Board;

/// <summary>Door Mender: heals a share of the door every second.</summary>
public sealed class Ability6001 : SkillBuilding
{
    private const float duringHealTime = 1;

    private float duringHealTimeCount;

    private Health? DoorHealth => CurrentRoom.DoorGround?.Health;

    protected override void ProcessAbility()
    {
        duringHealTimeCount += MatchTime.Delta;
        if (duringHealTimeCount < duringHealTime)
            return;

        duringHealTimeCount = 0;
        // A room with no door heals nothing.
        DoorHealth?.HealShare(Row.heal);
    }
}
