namespace Tavren.Game.Roles;

/// <summary>Bog Fog: wears down the door beside the hunter, without being cast.</summary>
public sealed class Skill7503() : SkillAbility(7503, new OwnEffect(EffectPaths.Fog) { Rest = new(0, -0.1f), StaysOn = true })
{
    // The cool-down counter times the fog, so the usual book-keeping must not run.
    protected override void ProcessAbility()
    {
        cdCount += Time.Delta;
        if (cdCount < Data.cd)
            return;

        cdCount = 0;
        if (Role is not HunterController hunter || hunter.TargetOrNearestRoom() is not { } room)
            return;

        var isBeside = hunter.Owner.DistanceTo(room.Owner) < GameManager.CellSize;
        if (isBeside && room.StandingDoor() is { } door && door.Health.HurtShare(Data.healthProp))
            room.TargetHunters.Remove(hunter);
    }
}
