/*
 * Plays whole matches on several maps and seeds to show that computer owners reach a bed, raise it
 * above level 1 and get a tower shooting. In multiplayer the player first takes the room that one
 * owner was heading for, so that owner has to find another. In the hunter mode the player is moved
 * from door to door as a target for the towers. An owner is struck off the list once it has shown
 * its work, and a seed passes when the list is empty.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

public sealed class OwnerLifeTests
{
    private const int Seeds = 20;

    [Theory]
    [InlineData(GameModes.MultiPlayer, "HearthMap")]
    [InlineData(GameModes.MultiPlayer, "LodgeMap")]
    [InlineData(GameModes.MultiPlayer, "CellarMap")]
    [InlineData(GameModes.MultiPlayer, "GlacierMap")]
    [InlineData(GameModes.HunterPlayer, "GrulkesAbstractMap")]
    [InlineData(GameModes.HunterPlayer, "GrulkesImageMap")]
    public void EveryOwnerFindsABedThenBuildsUpgradesAndShoots(GameModes mode, string map)
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            using var game = GameDriver.InMatch(mode, map, new() { Seed = seed, Fps = 20 }, level: 9004);
            var match = GameManager.Instance;
            match.Player.Get<Health>().Invincible++;
            // The remainder picks a different owner from seed to seed, so the loss of a room falls
            // on owners at different places in the list.
            if (mode == GameModes.MultiPlayer)
                TakeTheRoomOf(match.AIs[seed % match.AIs.Count], game);

            game.Until(() => match.AIs.TrueForAll(owner => owner.RoleCondition == PlayerConditions.Bed), 30);
            var unproven = match.AIs.ToList();
            game.Until(
                () =>
                {
                    // Both conditions must hold at the same moment, but only once: an owner that
                    // is struck off may stop shooting later. A missing level compares as false and
                    // keeps the owner on the list.
                    unproven.RemoveAll(owner => owner.Bed!.BuildingData?.level > 1 && IsShooting(owner.CurrentRoom!));
                    // Towers need something to shoot at, so the player stands before the room of
                    // the first owner still on the list and moves on when that one is done.
                    if (mode == GameModes.HunterPlayer && unproven is [var next, ..])
                        match.Player.Position = OutsideTheDoor(next.CurrentRoom!);
                    return unproven.Count == 0;
                },
                seconds: 240,
                $"every owner at work on seed {seed}");
        }
    }

    private static void TakeTheRoomOf(AIController owner, GameDriver game)
    {
        var room = owner.TargetRoom!;
        GameManager.Instance.Player.Position = room.Bed.Position;
        room.DoorGround!.Health.Invincible++;
        game.TurnGiftDown();
    }

    private static bool IsShooting(Room room) => room.Owner.AllInChildren<AbilityTower>().Exists(tower => tower.anim.IsPlaying);

    /// <summary>In range of the towers, and out of reach of the door.</summary>
    private static Vector2 OutsideTheDoor(Room room)
    {
        var inside = room.FloorGrounds.MinBy(slot => slot.Owner.DistanceTo(room.Owner))!.Owner.Position;
        // Mirrors the nearest inner slot through the door and goes a fifth further: a slot 1 unit
        // inside gives a place 1.2 units outside.
        return room.Owner.Position + ((room.Owner.Position - inside) * 1.2f);
    }
}
