/*
 * Follows building slots through their life: bought, earning, shooting, wrecked, revived and taken
 * down. Most tests begin with the player asleep in room 0, put buildings on its floor slots by id
 * and compare the result with the figures in the game's own tables. A slot's ID turns 0 when its
 * building goes, while its data may stay behind for a revival. Pictures and towers arrive some
 * frames after a building is placed, so Settle is called before they are examined.
 */
using static Tavren.Game.Match.GameManager;
using static Tavren.Tests.BoardPlay;

namespace Tavren.Tests;

public sealed class SlotTests
{
    private const int Spyglass = 6009;

    private static DataManager Purse => DataManager.Instance;

    [Fact]
    public void ATapOnAFreeSlotLeadsToATowerWhoseArrowShowsOnceTheNextLevelIsAffordable()
    {
        using var game = Asleep();
        var slot = RoomAt(0).FloorGrounds[^1];
        Assert.True(slot.CanBuild.IsActive);
        // Slots of a room that is not the player's must not take clicks.
        Assert.False(RoomAt(1).FloorGrounds[0].ClickEvent.IsActive);

        game.Tap(slot.Owner);
        game.Settle();
        game.Tap("CanBuy");
        game.Settle();

        Assert.Equal("TileImage/Tower/base1", slot.Image.Sprite?.Key);
        Assert.Equal("TileImage/Tower/barrel1", slot.Owner.FirstInChildren<AbilityTower>()?.TowerImage.Sprite?.Key);
        Assert.Equal(1, game.Sound.TimesPlayed("build"));
        // Ten gold short must hide the arrow and the exact price must show it. The frame in
        // between lets the slot see the changed purse.
        foreach (var shortfall in (int[])[10, 0])
        {
            Purse.Gold = slot.BuildingDataNext!.costGold - shortfall;
            game.Frame();
            Assert.Equal(shortfall == 0, slot.CanUpgrade.IsActive);
        }
    }

    [Fact]
    public void OnlyThePlayersOwnRoomPaysAndNotWhilePausedOrStunned()
    {
        using var game = Asleep();
        var bed = RoomAt(0).BedGround;
        var wage = bed.BuildingData!.addGold + GameManager.Instance.PlayerController!.AddGold;
        int EarnedIn(float seconds)
        {
            var before = Purse.Gold;
            game.Advance(seconds);
            return Purse.Gold - before;
        }

        Assert.Equal(3 * wage, EarnedIn(3));

        // Two stuns of one second add up to two. The three paused seconds neither pay nor use them
        // up, so after 1.9 more the bed is still stunned, and it is free within the next 0.2.
        bed.DoDizzy(1);
        bed.DoDizzy(1);
        GUIManager.Instance.IsPause = true;
        Assert.Equal(0, EarnedIn(3));
        GUIManager.Instance.IsPause = false;
        Assert.Equal(0, EarnedIn(1.9f));
        Assert.True(bed.DizzyEffect.IsActive);
        game.Until(() => !bed.DizzyEffect.IsActive, 0.2f);

        GameManager.Instance.DuobleYied = true;
        Assert.Equal(3 * 2 * wage, EarnedIn(3));
    }

    [Fact]
    public void ARoomCountsItsSkillBuildingsAndKeepsTheirEffectWhenTheyAreGone()
    {
        using var game = Asleep();
        var room = RoomAt(0);
        var towerSlot = room.FloorGrounds[0].Put(Tower);
        game.Settle();
        var tower = towerSlot.Owner.FirstInChildren<AbilityTower>()!;
        var plainRange = tower.range;

        // The range takes slots 1 and 2; slot 0 holds the tower.
        var glasses = room.FloorGrounds[1..3].ConvertAll(slot => slot.Put(Spyglass));
        Assert.Equal(2, room.Buff.SkillBuilds[Spyglass]);
        // Dismantling and wrecking are separate ways to lose a building, and each must lower the
        // count by exactly one.
        glasses[0].Reset();
        Assert.Equal(1, room.Buff.SkillBuilds[Spyglass]);
        glasses[1].Wreck();
        Assert.Equal(0, room.Buff.SkillBuilds[Spyglass]);

        // One bonus remains, not two: the second spyglass did not add to the range, and losing
        // both took nothing away.
        Assert.Equal(plainRange + Purse.Building(Spyglass).skillBuild!.range, tower.range);
    }

    [Fact]
    public void ARevivalRestoresLostBuildingsAndLeavesARebuiltSlotAloneWhileItStands()
    {
        using var game = Asleep();
        var (lost, rebuilt) = (RoomAt(0).FloorGrounds[0].Put(Tower + 2), RoomAt(0).FloorGrounds[1].Put(Tower + 2));
        game.Settle();
        lost.Wreck();
        rebuilt.Wreck();
        game.Settle();
        // Something new now stands on the second ruin, so a revival must pass it over rather than
        // replace it.
        rebuilt.Put(Spyglass);

        lost.Reborn();
        rebuilt.Reborn();
        game.Settle();

        Assert.Equal((Tower + 2, Spyglass), (lost.ID, rebuilt.ID));
        // A revival that left the old tower object behind would show two here.
        Assert.Single(lost.Owner.AllInChildren<AbilityTower>());
        Assert.Empty(rebuilt.Owner.AllInChildren<AbilityTower>());

        // Once what was built in its place is taken down, the slot has its lost building to come back to.
        rebuilt.Reset();
        game.Settle();
        rebuilt.Reborn();
        game.Settle();
        Assert.Equal(Tower + 2, rebuilt.ID);
    }

    /// <summary>
    /// The second hunter, a few steps behind the first, reaches the tower only after it has fallen: the ruin must not
    /// take its blows, or the revive forgets the tower.
    /// </summary>
    [Fact]
    public void EveryTowerThatFellComesBackWithTheRevive()
    {
        using var range = new SkillRange();
        var game = range.Game;
        var (slot, _) = CannonInTheWayOfTwoGrulkes(range, cannonHealth: 1, cellsBehind: 4);
        // The id is read now because the slot's ID drops to 0 when the cannon falls.
        var built = slot.ID;

        range.LetLoose();
        game.Until(() => slot.ID == 0, 20);
        game.Until(() => game.CanTap("RebornBtn"), 120);
        game.Tap("RebornBtn");
        game.Settle();

        // The data must hold the tower's first level again, and the slot's ID must match what
        // stood there before.
        Assert.Equal((Tower, built), (slot.BuildingData?.id, slot.ID));
        Assert.True(slot.Image.Owner.IsActive);
        Assert.Single(slot.Owner.AllInChildren<AbilityTower>());
    }

    /// <summary>
    /// Two Grulkes flail at one cannon: when it falls to one of them, or is taken down under them, the other's swing must
    /// not land on what is left.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoGrulkeStrikesASlotOnceItsCannonHasFallenOrBeenTakenDown(bool isDismantled)
    {
        using var range = new SkillRange();
        var game = range.Game;

        // Six blows: the one that fells it comes while the other Grulke's swing is on its way.
        var (slot, hunters) = CannonInTheWayOfTwoGrulkes(range, cannonHealth: 12, cellsBehind: 1.5f);
        var blowsOnNothing = 0;
        // Counts hurts that arrive while the slot is empty; a blow that fells the cannon could be
        // miscounted if the ID were cleared before the event.
        slot.Health.HurtEvent.AddListener(() => blowsOnNothing += slot.ID == 0 ? 1 : 0);

        range.LetLoose();
        // The first blow takes 2 of 12 and leaves about 0.83, so passing 0.9 means the fight has
        // begun.
        game.Until(() => slot.Health.Ratio < 0.9f, 20);
        if (isDismantled)
        {
            game.OpenSlot(slot);
            // The last visible row of the slot's menu is the one that takes the building down.
            game.TapRow(game.MenuRows().Count(row => row.Owner.IsActive) - 1);
        }

        game.Until(() => slot.ID == 0, 20);
        // Two more seconds give a swing that was already begun the time to land.
        game.Advance(2);

        Assert.Equal(0, blowsOnNothing);
        Assert.All(hunters, hunter => Assert.NotEqual(slot.Owner, hunter.Target));
    }

    /// <summary>
    /// The player builds a cannon by the door and the door falls: the Grulke at the door and another, so many cells
    /// behind it, come in for the cannon once they are let loose.
    /// </summary>
    private static (BuildingGround Slot, HunterController[] Hunters) CannonInTheWayOfTwoGrulkes(
        SkillRange range, float cannonHealth, float cellsBehind)
    {
        var game = range.Game;
        Purse.Gold = 10_000;
        // The slot nearest the door lies first in the way of whoever comes in.
        var slot = range.Room.FloorGrounds.MinBy(each => each.Owner.DistanceTo(range.DoorSlot.Owner))!;
        game.OpenSlot(slot);
        game.Tap("CanBuy");
        game.Settle();
        slot.Health.SetHealth(cannonHealth);
        var hunters = new[] { range.Hunter, range.AddHunter(cellsFromDoor: cellsBehind) };
        // Enough health to outlast the cannon's fire, so that both hunters are there to the end.
        Array.ForEach(hunters, hunter => hunter.Health.SetHealth(10_000));
        range.DoorSlot.Wreck();
        // The fallen door brings up an offer to revive it, which has to be turned down for the way
        // to stay open.
        game.Until(() => game.CanTap("DoorRebornPopup/Panel/CancelBtn"));
        game.Tap("DoorRebornPopup/Panel/CancelBtn");
        return (slot, hunters);
    }

    [Fact]
    public void ALoadThatComesLateNeitherOverwritesNorClearsWhatIsNewer()
    {
        using var game = Asleep();
        var (door, emptied) = (RoomAt(1).DoorGround!, RoomAt(1).FloorGrounds[0]);

        // No frame runs between these calls, so the pictures of the ruin, the new door and the
        // tower are all still due when the slots have moved on. Whatever arrives late must be
        // dropped if the slot has changed since.
        door.Wreck();
        door.Reborn();
        emptied.Put(Tower).Reset();
        game.Settle();

        Assert.Equal((2001, "TileImage/Door/door1"), (door.ID, door.Image.Sprite?.Key));
        Assert.True(door.room.DoorAbility!.IsRunning);
        Assert.False(emptied.Image.Owner.IsActive);
        Assert.Null(emptied.Owner.FirstInChildren<AbilityTower>());
    }

    [Fact]
    public void OnlyTheLossOfTheBedThatThePlayerLiesInEndsTheMatch()
    {
        using var game = Asleep();

        RoomAt(1).BedGround.Wreck();
        // Another room's bed falls first and must leave the player where they are.
        Assert.Equal(PlayerConditions.Bed, GameManager.Instance.PlayerCondition);
        RoomAt(0).BedGround.Wreck();
        game.Settle();

        Assert.Equal(PlayerConditions.Dead, GameManager.Instance.PlayerCondition);
        Assert.Equal("TileImage/Bed/tomb", RoomAt(0).BedGround.Image.Sprite?.Key);
        Assert.NotNull(Scene.First<GameOverPopup>());
    }

    [Theory]
    [InlineData(-0.1f, true)]
    [InlineData(0.1f, false)]
    public void ATowerTurnsToAHunterInRangeAndHitsItOnceASecond(float beyondRange, bool isShot)
    {
        using var game = Asleep();
        var slot = RoomAt(0).FloorGrounds.MinBy(floor => floor.Owner.DistanceTo(RoomAt(0).Owner))!.Put(Tower);
        var row = slot.BuildingData!.BaseBuild!;
        // The hunter is made far off and its body switched off, so that no collision shifts it
        // from the exact distance set next.
        var hunter = game.Dummy(new Vector2(-100, -100));
        hunter.RigidBody.Enabled = false;
        // The range is given in cells, hence the factor; a tenth of a unit either side of it
        // decides whether the tower fires.
        hunter.Owner.Position = slot.Owner.Position + new Vector2((row.range * CellSize) + beyondRange, 0);
        game.Advance(2);

        var before = hunter.Health.CurrentHealth;
        game.Advance(5.05f);

        var damage = row.attack * GameManager.Instance.PlayerController!.AttackProp;
        // The two seconds before let the tower turn and start. The 5.05 measured ones then hold
        // five shots, each worth the row's attack times the player's factor.
        Assert.Equal(isShot ? 5 * damage : 0, before - hunter.Health.CurrentHealth, 0.01f);
        // The hunter stands to the right, which is -90 degrees from the tower's resting direction.
        Assert.Equal(isShot ? -90 : 0, slot.Owner.FirstInChildren<AbilityTower>()!.TowerImage.Owner.Rotation, 0.1f);
        // Five hits leave one effect in the pool, so the same object is used again each time.
        Assert.Equal(isShot ? 1 : 0, GameManager.Instance.PoolCount(row.pathEX));
    }

    [Fact]
    public void ClockworkAndLodestoneShortenTheIntervalAndTheCoinPressPaysTheLevelAShot()
    {
        const int CoinPress = 6004, Clockwork = 6010, Lodestone = 6011;
        using var game = Asleep();
        var floors = RoomAt(0).FloorGrounds;
        var slot = floors[0].Put(Tower + 2);
        floors[1].Put(Clockwork);
        floors[2].Put(Lodestone);
        // With the bed stunned, the gold that comes in later is the press's alone.
        RoomAt(0).BedGround.DoDizzy(100);
        game.Settle();
        var tower = slot.Owner.FirstInChildren<AbilityTower>()!;
        var (clockwork, lodestone) = (Purse.Building(Clockwork).skillBuild!, Purse.Building(Lodestone).skillBuild!);
        Assert.Equal(clockwork.attackSpeedTime, tower.attackSpeedTime);

        var hunter = game.Dummy(floors[^1].Owner.Position);
        game.Until(() => hunter.Health.Ratio < 1);
        // Nearness runs from 1 at the tower to 0 at the edge of the lodestone's range, so halfway
        // out the interval is cut by half of the lodestone's share.
        var nearness = 1 - (slot.Owner.DistanceTo(hunter.Owner) / CellSize / lodestone.range);
        Assert.Equal(clockwork.attackSpeedTime * (1 - (lodestone.attackSpeedTime * nearness)), tower.attackSpeedTime, 0.001f);

        floors[3].Put(CoinPress);
        var before = Purse.Gold;
        game.Until(() => Purse.Gold > before, 2);
        // The tower is two ids above the basic one and thus of level 3, which pays 3 plus the
        // player's bonus for one shot.
        Assert.Equal(3 + GameManager.Instance.PlayerController!.AddGold, Purse.Gold - before);
    }

    [Fact]
    public void AKillInAMultiPlayerMatchPaysTheTowersOwner()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer);
        game.Until(() => GameManager.Instance.AIs.All(ai => ai.RoleCondition == PlayerConditions.Bed), 20);
        // The owners must be in bed first; the room then found without work is one that the player
        // can claim.
        var room = Scene.All<Room>().First(each => !each.HasWork);
        game.LieDown(room);
        var hunter = game.Dummy(room.FloorGrounds[^1].Owner.Position);
        hunter.Health.SetHealth(1);
        // The wage is silenced, so the difference in gold is the reward for the kill: the
        // monster's own gold plus the level's extra.
        room.BedGround.DoDizzy(100);
        var before = Purse.Gold;

        room.FloorGrounds[^2].Put(Tower);
        game.Until(() => hunter.Health.IsDead, 1);

        Assert.Equal(Purse.Monsters[0].Gold + Purse.CurrentLevel.smallGold, Purse.Gold - before);
    }
}
