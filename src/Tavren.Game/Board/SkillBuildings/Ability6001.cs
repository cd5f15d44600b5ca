namespace Tavren.Game.Board;

/// <summary>Door Mender: heals a share of the door every second.</summary>
public sealed class Ability6001 : SkillBuilding
{
    private const float HealSeconds = 1;

    private float duringHealTimeCount;

    protected override void ProcessAbility()
    {
        if (CurrentRoom.DoorGround is not { } door || (duringHealTimeCount += MatchTime.Delta) < HealSeconds)
            return;

        duringHealTimeCount = 0;
        door.Health.HealShare(Row.heal);
    }
}
