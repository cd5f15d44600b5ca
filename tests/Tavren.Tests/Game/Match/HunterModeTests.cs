/*
 * Covers the mode in which the player is the hunter: its release after ten seconds, a win by
 * killing the owners in their rooms, and a loss after one revival. StartWithOwnersInBed waits
 * until the player may hunt, StandAtDoor places the hunter without a walk, and ClaimCoins checks
 * the pay at the end of both outcomes.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

public sealed class HunterModeTests : RoleTest
{
    private static HunterPlayerController Hunter => Match.HunterPlayerController!;

    [Fact]
    public void ThePlayersHunterIsLooseAfterTenSecondsWithoutAHuntCall()
    {
        using var game = GameDriver.InMatch(GameModes.HunterPlayer);
        Assert.False(game.IsShown("Joystick"));

        game.Until(() => game.IsShown("Joystick"), 11);

        Assert.Equal(10, Match.GameTime, 0.02f);
        Assert.False(game.SeesTerm("MatchHuntBegins"));
    }

    [Fact]
    public void BreakingIntoEveryRoomWinsAndPays()
    {
        using var game = StartWithOwnersInBed();
        // Keeps the player's hunter from dying, so the match can end only through the owners.
        Hunter.Health.MinHealthLimit = 1;
        foreach (var owner in Match.AIs)
        {
            // Checked before each owner is attacked: the match must not be over while one is still
            // alive.
            Assert.False(game.IsShown("GameOverPopup"));
            var room = owner.CurrentRoom!;
            room.DoorGround!.Health.SetHealth(1f);
            StandAtDoor(room);
            game.Until(() => !room.IsDoorClosed, 60);
            game.SteerTo(room.Bed.Position);
            game.Until(() => owner.IsDead, 60);
        }

        Assert.True(game.IsShown("Win"));
        ClaimCoins(game);
    }

    [Fact]
    public void AHunterShotDownIsRevivedInItsCellOnceAndThenHasLost()
    {
        using var game = StartWithOwnersInBed();
        var room = Match.AIs[0].CurrentRoom!;
        // The door must not give way, or the hunter could get in and win instead of being shot.
        room.DoorGround!.Health.Invincible++;
        // Built on the slot nearest to the door, close to where the hunter is going to stand.
        game.Place(room.FloorGrounds.MinBy(slot => slot.Owner.DistanceTo(room.Door!))!, 3005);

        StandAtDoor(room);
        game.Until(() => game.CanTap("RebornBtn"), 60);
        game.Tap("RebornBtn");
        game.Settle();
        Assert.Equal((true, Hunter.Health.MaxHealth), (Hunter.Owner.IsActive, Hunter.Health.CurrentHealth));
        Assert.Equal(Hunter.HunterCells.Children[0].Position, Hunter.Owner.Position);

        StandAtDoor(room);
        game.Until(() => game.IsShown("Lose"), 60);
        Assert.False(game.IsShown("RebornBtn"));
        ClaimCoins(game);
    }

    private static GameDriver StartWithOwnersInBed()
    {
        var game = GameDriver.InMatch(GameModes.HunterPlayer, options: new() { Fps = 30 });
        game.Until(() => Match.PlayerCondition == PlayerConditions.Hunter, 11);
        return game;
    }

    /// <summary>
    /// Nine tenths of the way from the door out to the doorstep, so the hunter stands just short of
    /// it.
    /// </summary>
    private static void StandAtDoor(Room room) => Hunter.Owner.Position = Vector2.Lerp(room.Door!.Position, Doorstep(room), 0.9f);

    private static void ClaimCoins(GameDriver game)
    {
        var data = DataManager.Instance;
        // The cast drops the part of a minute that is not complete: 119 s of play pay for one
        // minute.
        var minutes = (int)(Hunter.PlayeTime / 60);
        // Worked out before the tap, because claiming changes the coins it starts from.
        var expected = data.Coin + (minutes * Data.HunterModeTimeGetCoins) + Data.HunterModeLevelGetCoins;
        game.Until(() => game.CanTap("ClaimBtn"));
        game.Tap("ClaimBtn");
        Assert.Equal(expected, data.Coin);
    }
}
