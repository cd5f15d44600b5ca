/*
 * A cast stuns the filled slots, the standing door and the bed of one room: the hunter's target,
 * or the nearest when it has none. TryCast runs first, so a cast that finds no room still uses up
 * the cool-down.
 */
namespace Tavren.Game.Roles;

/// <summary>Roar: stuns every building of the room that the hunter is after.</summary>
public sealed class Skill7507() : SkillAbility(7507, new OwnEffect(EffectPaths.Roar))
{
    public override void DoSkill()
    {
        if (!TryCast())
            return;

        GUIManager.Instance.ShowTerm("TipHunterSkill2");
        Effect?.Show();
        if ((Role as HunterController)?.TargetOrNearestRoom() is not { } room)
            return;

        foreach (var slot in room.FloorGrounds)
        {
            if (slot.ID != 0)
                slot.DoDizzy(Data.dizziness);
        }

        room.StandingDoor()?.DoDizzy(Data.dizziness);
        room.BedGround.DoDizzy(Data.dizziness);
    }
}
