/*
 * Runs whole matches in the different modes to check the countdown, the choice of rooms, revival
 * after a loss and the upgrading of towers. The tests enter a map through GameDriver, steer or tap
 * as a player would, and read the outcome from the GameManager instance. Where a wait would be
 * long or left to chance, they set health or gold directly.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

public sealed class GameManagerTests
{
    private static GameManager Match => GameManager.Instance;

    [Theory]
    [InlineData(GameModes.SinglePlayer, "StageOMap")]
    [InlineData(GameModes.SinglePlayer, "StageUMap")]
    [InlineData(GameModes.MultiPlayer, "HearthMap")]
    [InlineData(GameModes.MultiPlayer, "LodgeMap")]
    [InlineData(GameModes.MultiPlayer, "CellarMap")]
    [InlineData(GameModes.MultiPlayer, "GlacierMap")]
    [InlineData(GameModes.HunterPlayer, "GrulkesAbstractMap")]
    [InlineData(GameModes.HunterPlayer, "GrulkesImageMap")]
    public void EveryMapPlaysThroughItsCountdownAndLeavesNothingBehind(GameModes mode, string map)
    {
        using var game = GameDriver.AtMenu(new() { Fps = 30 });
        // Counted in the menu before the match. A match object that stayed subscribed after the
        // return to the menu would raise the number.
        var listeners = Messages.ListenerCount;
        game.EnterMatch(mode, map);
        Assert.Equal(GameConditions.Wait, Match.GameCondition);
        if (mode != GameModes.HunterPlayer)
            game.TakeFreeBed();

        // Long enough for the 30 s countdown of the defenders' modes as well as the shorter one of
        // the hunter mode.
        game.Advance(45);

        Assert.Equal(mode == GameModes.HunterPlayer ? GameConditions.Hunter : GameConditions.Hunt, Match.GameCondition);
        Assert.Contains(Match.Hunters, hunter => hunter.IsActive);
        Assert.All(Match.AIs, owner => Assert.Equal(PlayerConditions.Bed, owner.RoleCondition));
        Assert.Empty(game.TextProblems());
        game.GoTo("Menu");
        Assert.Equal(listeners, Messages.ListenerCount);
    }

    [Fact]
    public void TheCountdownStandsStillInAPauseAndTakesALongFrameAsHalfASecond()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer);
        var before = Match.GameTime;
        // One frame of two seconds may move the match clock by no more than 0.5 s, so a stall does
        // not eat up the countdown.
        game.Frame(2);
        Assert.Equal(before + 0.5f, Match.GameTime, 0.001f);

        game.Tap("PauseBtn");
        // The pause outlasts the whole 30 s countdown; had the clock run on, the hunter would be
        // out by now.
        game.Advance(40);
        Assert.False(Match.Hunters[0].IsActive);

        game.Tap("ContinueBtn");
        game.Until(() => Match.Hunters[0].IsActive, 31);
        Assert.Equal(30, Match.GameTime, 0.02f);
        Assert.True(game.SeesTerm("MatchHuntBegins"));
    }

    [Fact]
    public void ANewPlayersRoomIsNeverGivenToAnOwner()
    {
        using var game = GameDriver.AtMenu();
        // Repeated because the owners' choice of rooms may differ between matches, and one good
        // draw would prove little.
        for (var match = 0; match < 8; match++)
        {
            DataManager.Instance.IsDoGameGuide = 1;
            game.EnterMatch(GameModes.MultiPlayer);

            Assert.Equal(5, Match.AIs.Select(owner => owner.TargetRoom).Distinct().Count());
            // Rooms holds scene objects while TargetRoom is a component, so it is the component's
            // owner that is compared.
            Assert.DoesNotContain(Match.AIs, owner => owner.TargetRoom?.Owner == Match.Rooms[GuideRoomIndex]);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADefenderRevivedOnFootCanWalkAndCanLoseAgain(bool isInRoom)
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        var defender = Match.PlayerController!;
        // A point 0.6 past the door towards the bed is inside the room but not yet in bed, which
        // gives the Room condition.
        if (isInRoom)
            game.SteerTo(defender.GuideDoor!.Position.MoveTowards(defender.GuideBed!.Position, 0.6f));
        var condition = isInRoom ? PlayerConditions.Room : PlayerConditions.Out;
        Assert.Equal(condition, Match.PlayerCondition);

        defender.CurrentHealth.Hurt(1000);
        game.Until(() => game.CanTap("RebornBtn"));
        game.Tap("RebornBtn");
        game.Settle();
        Assert.Equal(condition, Match.PlayerCondition);

        // The right condition does not prove that the player can move, so the walk itself is
        // measured: over 0.3 to the right within 0.2 s.
        var place = defender.Owner.Position;
        game.Steer(Vector2.UnitX);
        game.Advance(0.2f);
        Assert.True(defender.Owner.Position.X > place.X + 0.3f);

        // The second loss shows that the revived defender can be hurt again and that the match
        // still reaches its result.
        defender.CurrentHealth.Hurt(1000);
        game.Until(() => game.CanTap("ClaimBtn"));
    }

    [Fact]
    public void AReviveInBedRebuildsTheRoomAndSendsTheHuntersHome()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer, options: new() { Fps = 30 });
        var room = game.TakeFreeBed();
        // The offer to restore the broken door is turned down, so that the hunters go on to the
        // bed and the match is lost there.
        game.Until(() => game.CanTap("DoorRebornPopup/Panel/CancelBtn"), 120);
        game.Tap("DoorRebornPopup/Panel/CancelBtn");
        game.Until(() => game.CanTap("RebornBtn"), 60);

        game.Tap("RebornBtn");
        game.Settle();

        Assert.Equal((PlayerConditions.Bed, 2001, 1001), (Match.PlayerCondition, room.DoorGround!.ID, room.BedGround.ID));
        // Within 1.5 of the first cell, as the hunters may already have moved a little since the
        // revival.
        Assert.All(Match.HunterControllers, each => Assert.True(each.Owner.DistanceTo(each.HunterCells.Children[0]) < 1.5f));
        game.Until(() => game.CanTap("ClaimBtn"), 120);
    }

    [Fact]
    public void HunterPKLaysThePlayerInBedAndNeverStartsAHunt()
    {
        using var game = GameDriver.InMatch(GameModes.HunterPK, options: new() { Fps = 30 });
        game.TurnGiftDown();
        // Longer than the 30 s after which other modes start the hunt, yet the condition must
        // still be Wait.
        game.Advance(40);

        Assert.Equal((PlayerConditions.Bed, GameConditions.Wait), (Match.PlayerCondition, Match.GameCondition));
        Assert.True(DataManager.Instance.Gold > 70);
    }

    [Fact]
    public void APlayerWhoRunsOutOfTheHunterPKRoomGoesToBedOnComingBack()
    {
        using var game = GameDriver.AtMenu(new() { Fps = 4 });
        // Steering is set before the match is entered, so the player walks from the first frame
        // and is out of the room after a second.
        game.Steer(Vector2.UnitY);
        game.EnterMatch(GameModes.HunterPK);
        game.Advance(1);
        Assert.Equal(PlayerConditions.Out, Match.PlayerCondition);

        game.Steer(-Vector2.UnitY);
        game.TurnGiftDown();

        Assert.True(Match.PlayerController!.CurrentRoom!.IsPlayerAsleep);
    }

    [Fact]
    public void TheWeakestTowerIsUpgradedFirstAndOnlyWhenItCanBePaidFor()
    {
        using var game = GameDriver.InMatch(GameModes.HunterPK);
        game.TurnGiftDown();
        var (data, room) = (DataManager.Instance, Match.PlayerController!.CurrentRoom!);
        // With no tower built yet there is nothing to upgrade, and the call has to report that.
        Assert.False(Match.UpgradeLowestTower(room));
        // Zip stops at the shorter list, so the first three slots get one 3002 and two 3001.
        foreach (var (slot, id) in room.FloorGrounds.Zip([3002, 3001, 3001]))
        {
            slot.BuildingData = data.Building(id);
            slot.InitData();
        }

        game.Settle();
        // Pays for one upgrade and leaves 1 over. The first call raises the earlier of the two
        // 3001 towers and the second finds too little gold, giving 3002, 3002, 3001.
        data.Gold = data.Building(3002).costGold + 1;

        Assert.True(Match.UpgradeLowestTower(room));
        Assert.False(Match.UpgradeLowestTower(room));
        Assert.Equal([3002, 3002, 3001], room.FloorGrounds.Take(3).Select(slot => slot.ID));
        Assert.Equal(1, data.Gold);
    }
}
