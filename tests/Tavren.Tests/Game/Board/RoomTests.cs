/*
 * Plays through what happens at rooms, doors and beds during a match: entering, shutting the door,
 * lying down, repairing, and the hunters' resting cells. Tests start a match in a chosen mode,
 * place or steer the player, owners and hunters, and let frames run until the state under test
 * appears. Many set positions directly to skip the walk, then call Settle so that the room can
 * take note of who is inside. The match is a shared instance, read through the Match property.
 */
using static Tavren.Game.Match.GameManager;
using static Tavren.Tests.BoardPlay;

namespace Tavren.Tests;

public sealed class RoomTests
{
    private static GameManager Match => GameManager.Instance;

    [Fact]
    public void ThePlayerWalksInWorksTheDoorAndLiesDownByTheBedButton()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        var room = RoomAt(0);
        var door = room.DoorTopBtn!;
        Assert.False(game.CanTap(door.Knob));

        game.Steer(Vector2.UnitY);
        game.Until(() => room.IsPlayerIn);
        game.Steer(default);
        game.Settle();
        game.Tap(door.Knob);
        // Walking against the shut door for a second must leave the player in the room; after the
        // second tap on the knob the same steering leads out.
        game.Steer(-Vector2.UnitY);
        game.Advance(1);
        Assert.Equal(PlayerConditions.Room, Match.PlayerCondition);

        game.Tap(door.Knob);
        game.Until(() => Match.PlayerCondition == PlayerConditions.Out);
        Assert.False(door.Knob.IsActive);

        game.Steer(Vector2.UnitY);
        game.Until(() => game.CanTap("Room0/Bed/TopBtn/Bubble"));
        game.Tap("Room0/Bed/TopBtn/Bubble");
        game.Settle();
        Assert.True(room.IsPlayerAsleep && room.IsDoorClosed);
        // The door's picture slides, so its being back on the doorway's own position shows that it
        // has fully closed.
        Assert.Equal(room.Owner.Position, door.DoorImg.Position);
        Assert.Single(game.FindAll("Pennant"));
        Assert.Empty(game.FindAll("ArrowEffect"));
    }

    [Fact]
    public void LyingDownByABedMakesItsRoomThePlayersWhateverTheSensorsHaveSeen()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        Match.Player.Position = RoomAt(1).FloorGrounds[0].Owner.Position;
        game.Settle();
        Assert.True(RoomAt(1).IsPlayerIn);

        // Too short a frame for a physics step.
        Match.Player.Position = RoomAt(0).Bed.Position;
        game.Frame(0);

        Assert.True(RoomAt(0).IsPlayerAsleep && RoomAt(0).IsDoorClosed);
        // The first room must let go of the player as part of lying down elsewhere, because no
        // sensor has yet had a step in which to report the leaving.
        Assert.Null(RoomAt(1).CurrentPlayer);
    }

    [Theory]
    [InlineData(GameModes.MultiPlayer, "HearthMap")]
    [InlineData(GameModes.MultiPlayer, "LodgeMap")]
    [InlineData(GameModes.MultiPlayer, "CellarMap")]
    [InlineData(GameModes.MultiPlayer, "GlacierMap")]
    [InlineData(GameModes.HunterPlayer, "GrulkesAbstractMap")]
    [InlineData(GameModes.HunterPlayer, "GrulkesImageMap")]
    public void OwnersAreInBedBehindShutDoorsBeforeTheShortestCountdownEnds(GameModes mode, string map)
    {
        using var game = GameDriver.InMatch(mode, map);

        // One time limit serves both modes, so the owners of a multiplayer match must be just as
        // quick as those on the hunter's maps.
        game.Until(() => Match.AIs.All(ai => ai.RoleCondition == PlayerConditions.Bed), Data.HunterModeWaitForStartTime);

        Assert.All(Match.AIs, ai => Assert.True(ai.CurrentRoom is { IsDoorClosed: true }));
    }

    [Fact]
    public void AnOwnerThatShutsTheDoorDoesNotLockThePlayerIn()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer, "HearthMap");
        var room = RoomAt(0);
        Match.Player.Position = room.FloorGrounds[0].Owner.Position;
        game.Settle();

        // With the player standing in the room awake, an owner is dropped in beside them and shuts
        // the door. The player's tap on the knob must still open it.
        Match.AIs[0].Owner.Position = room.FloorGrounds[^1].Owner.Position;
        game.Until(() => room.IsDoorClosed);
        game.Settle();
        game.Tap(room.DoorTopBtn!.Knob);

        Assert.False(room.IsDoorClosed);
    }

    [Fact]
    public void AnOwnerShutInWithTheSleepingPlayerLeavesForAnotherRoom()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer, "HearthMap");
        // The owner with the longest way to go is chosen, so that it is still walking when the
        // player takes the bed it was heading for.
        var owner = Match.AIs.MaxBy(ai => ai.Owner.DistanceTo(ai.Target!))!;
        var room = owner.TargetRoom!;
        Match.Player.Position = room.Bed.Position;
        game.TurnGiftDown();

        // The slot nearest the door is already inside, so the owner is shut in and must find its
        // own way out to another bed within 25 seconds.
        owner.Owner.Position = room.FloorGrounds.MinBy(slot => slot.Owner.DistanceTo(room.Door!))!.Owner.Position;
        game.Until(() => owner.RoleCondition == PlayerConditions.Bed, 25);

        Assert.NotEqual(room, owner.CurrentRoom);
    }

    [Fact]
    public void TheBedOfAnOwnerThatFellBeforeReachingItCanBeTaken()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer, "HearthMap");
        // Waits for the moment when the owner is in the room but not yet in bed. Its death then
        // must not leave the bed reserved.
        game.Until(() => Match.AIs[0].RoleCondition == PlayerConditions.Room);
        var room = Match.AIs[0].CurrentRoom!;
        Match.AIs[0].DoDead();
        Match.Player.Position = room.Bed.Position;
        game.Advance(1);

        game.Tap(room.Bed.Child("TopBtn/Bubble"));

        Assert.True(room.IsPlayerAsleep);
    }

    [Fact]
    public void AClosingDoorPutsTheHunterInItOutside()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        var room = RoomAt(0);
        // This room is entered upwards, so 0.2 above the doorway is on the inner side; the closing
        // door has to carry the hunter across to below it.
        var hunter = game.Dummy(room.Owner.Position + new Vector2(0, 0.2f));

        room.DoorTopBtn!.CloseDoor();
        game.Advance(0.5f);

        Assert.InRange(room.Owner.Position.Y - hunter.Owner.Position.Y, 0.5f, CellSize);
    }

    [Fact]
    public void ARepairHealsAFifthASecondEvenWhenStunnedAndThenEnds()
    {
        using var game = Asleep();
        var (door, repair) = (RoomAt(0).DoorGround!, RoomAt(0).DoorAbility!);
        // The door is left at 0.1. Two heals of a fifth fit into 2.2 seconds and bring it to 0.5,
        // although the stun would last for 5.
        door.Health.Hurt(door.Health.MaxHealth * 0.9f);
        door.DoDizzy(5);

        repair.DoHeal();
        game.Advance(2.2f);

        Assert.Equal(0.5f, door.Health.Ratio, 0.001f);
        // Together with the 2.2 seconds above this stops 0.3 short of the basic repair time, so
        // the repair must still be running. It then has 0.5 seconds plus the player's bonus to
        // end.
        game.Advance(Data.RepairDoorTime - 2.5f);
        Assert.True(repair.RepairAnimation.IsActive);
        game.Until(() => !repair.RepairAnimation.IsActive, 0.5f + Match.PlayerController!.DoorRepairTimeAdd);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHunterCellShieldsAndHealsOnlyForTheLengthOfAVisit(bool isResetMeanwhile)
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        var hunter = game.Dummy(game.Find("HunterCell1").Position);
        hunter.Health.CurrentHealth = 100;

        game.Advance(3.05f);
        // Three heals of 100 fit into 3.05 seconds and lift 100 to 400, while the stay counts as
        // one shield.
        Assert.Equal((1, 400), (hunter.Health.Invincible, hunter.Health.CurrentHealth));

        if (isResetMeanwhile)
            hunter.Reset();
        hunter.Owner.Position = Match.Player.Position;
        game.Advance(2);
        // The shield is a counter, so taking it off both at the reset and on leaving would give
        // -1. Health unchanged after two more seconds shows that the healing stopped too.
        Assert.Equal((0, 400), (hunter.Health.Invincible, hunter.Health.CurrentHealth));
    }
}
