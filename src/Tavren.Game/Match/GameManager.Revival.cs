/*
 * Brings the player back as hunter or defender, whichever controller the match has. A defender
 * with a room and a bed wakes up to restored buildings and lies down again, while any other goes
 * on from the corridor or the room. The hunters come last: struck down in warriors mode, reborn in
 * the others.
 */
namespace Tavren.Game.Match;

public sealed partial class GameManager
{
    /// <summary>Gives the player another life after a lost match.</summary>
    public void Reborn()
    {
        if (HunterPlayerController is { } hunter)
            ReviveHunter(hunter);
        else if (PlayerController is { } defender)
            ReviveDefender(defender);
    }

    private void ReviveHunter(HunterPlayerController hunter)
    {
        ChangePlayerCondition(PlayerConditions.Hunter);
        hunter.Revive();
        hunter.SetCharacterState(RoleSpineAnmi.await);
        hunter.Owner.Position = hunter.HunterCells.Children[0].Position;
    }

    private void ReviveDefender(PlayerController defender)
    {
        var isWarriors = Mode == GameModes.WarriorsMode;
        // Outside warriors mode a missing door also rules out the return to bed.
        if (defender is { CurrentRoom: { } room, Bed: { } bed } && (isWarriors || defender.Door is not null))
        {
            foreach (var slot in room.FloorGrounds)
                slot.Reborn();
            defender.Door?.Reborn();
            bed.Reborn();
            ChangePlayerCondition(PlayerConditions.Bed);
        }
        else
        {
            ChangePlayerCondition(defender.CurrentRoom is null ? PlayerConditions.Out : PlayerConditions.Room);
        }

        defender.Revive();
        if (isWarriors)
            StrikeDownHunters();
        else
            HunterControllers.ForEach(static each => each.Reborn());
    }
}
