/*
 * Covers the skill buildings, ids 6001 to 6014, by what they do to doors, towers, gold and
 * hunters. Nearly all tests use a SkillRange, which offers a running game with one room, its door
 * and a hunter; Build places a building, and time is then advanced in steps chosen to hold a known
 * number of ticks. Several buildings react to events of the room, which some tests raise directly
 * instead of waiting for the hunter to act. The last test needs another owner's room and so starts
 * a hunter match.
 */
namespace Tavren.Tests;

public sealed class SkillBuildingTests
{
    [Fact]
    public void AMenderHealsTheDoorEachSecondUntilItIsStunned()
    {
        using var range = new SkillRange();
        range.Door.SetShare(0.5f);
        var mender = range.Build(6001);
        // Five heals of 0.02 fit into 5.3 seconds and lift the door from 0.5 to 0.6. The three
        // stunned seconds that follow must add nothing.
        range.Game.Advance(5.3f);
        mender.DoDizzy(3);
        range.Game.Advance(3);
        Assert.Equal(0.6, range.Door.Ratio, 0.001);
    }

    [Fact]
    public void ABellStunsMostHuntersThatCast()
    {
        using var range = new SkillRange();
        const int Casts = 200;
        range.Build(6002);
        // The pause keeps the collected stun time from running down before it is read.
        GUIManager.Instance.IsPause = true;
        for (var i = 0; i < Casts; i++)
            range.Room.TargetHunterSkillActive.Invoke(range.Hunter);
        range.Game.Advance(1);
        // Each stun adds 3 seconds, so dividing by 3 and by the casts gives the share that worked.
        // The outcome is random; 144 to 176 stuns out of 200 pass.
        Assert.InRange(range.Hunter.dizzyTime / 3 / Casts, 0.72, 0.88);
    }

    [Fact]
    public void AWardStoneShieldsAFailingDoorOnceAndIsUsedUp()
    {
        using var range = new SkillRange();
        var stone = range.Build(6003);
        // The stone must stay idle at 0.31 and act at 0.29, so its threshold lies between the two.
        range.Door.SetShare(0.31f);
        range.Game.Advance(1);
        Assert.Equal(0, range.Door.Invincible);

        range.Door.HurtShare(0.02f);
        range.AssertLasts(8, () => range.Door.Invincible == 1 && stone.isActiveEffect);
        Assert.Equal((0, 0, false), (stone.ID, range.Door.Invincible, stone.isActiveEffect));
    }

    [Fact]
    public void AWardStoneBoughtLateShowsAtOnceAndLetsGoWhenItIsSmashed()
    {
        using var range = new SkillRange();
        // The door is already failing before the stone is bought, so no later blow is needed to
        // set it off.
        range.Door.SetShare(0.1f);
        var stone = range.Build(6003);
        range.Game.Advance(1);
        var shield = stone.BuildingAbility.FirstInChildren<Feedback>()!.Owner;
        Assert.True(shield.DistanceTo(range.DoorSlot.Owner) < GameManager.CellSize);

        stone.Health.HurtShare(1);
        // Smashing the stone in mid-effect must give back its one count of invincibility, or the
        // door could not be hurt afterwards.
        Assert.Equal((0, false, false), (range.Door.Invincible, stone.isActiveEffect, shield.IsActiveInScene));
    }

    [Theory]
    [InlineData(6009, 1.5, 1)]
    [InlineData(6010, 0, 0.8)]
    [InlineData(6011, 0, 0.69)]
    public void AMarkerImprovesTheTowersEvenAfterItIsDismantled(int id, double extraRange, double interval)
    {
        using var range = new SkillRange();
        var slot = range.Build(3001);
        range.Game.Settle();
        var tower = slot.BuildingAbility.FirstInChildren<AbilityTower>()!;
        var reach = tower.range;
        // The marker is removed straight after it is built, so the checks below see what it leaves
        // behind on a tower that was there first.
        range.Build(id).Reset();
        Assert.Equal(reach + extraRange, tower.range, 0.001);
        Assert.Equal(interval, tower.attackSpeedTime, 0.01);
    }

    [Fact]
    public void ACoinPressPaysForEachShot()
    {
        using var range = new SkillRange();
        // An unhurt hunter stays a target for the whole test, so the tower does not run out of
        // things to shoot at.
        range.Hunter.Health.Invincible++;
        range.Build(3003);
        range.Build(6004);
        // The bed's wages would blur the sum; a stun of 20 seconds outlasts the 5.5 that are
        // played.
        range.Room.BedGround.DoDizzy(20);
        range.Game.Advance(0.5f);
        var gold = DataManager.Instance.Gold;
        range.Game.Advance(5);
        Assert.Equal(5 * 3, DataManager.Instance.Gold - gold);
    }

    [Theory]
    [InlineData(6005, 1.3)]
    [InlineData(6012, 1.2)]
    public void FrostMakesAHunterAtTheDoorStrikeLessOften(int id, double longer)
    {
        using var range = new SkillRange();
        range.LetLoose();
        var before = DoorDamageOver(range, 30);
        var building = range.Build(id);
        range.Game.Advance(3.5f);
        // The same 30 seconds are measured with and without the building, so the ratio is how much
        // longer the hunter takes between blows: 1.3 means about 77 blows for every 100. The
        // tolerance allows for a blow falling just outside a window.
        Assert.Equal(longer, before / DoorDamageOver(range, 30), 0.08);
        range.Game.Until(() => range.Hunter.Wears($"Effect{id}"));

        building.Reset();
        // The slowing outlives its building for a while; after 3.5 seconds both the buff and its
        // visible effect must be gone.
        range.Game.Advance(3.5f);
        Assert.Empty(range.Hunter.Buffs);
        Assert.False(range.Hunter.Wears($"Effect{id}"));
    }

    [Fact]
    public void ASnareStunsAHunterThatTurnsToFlee()
    {
        using var range = new SkillRange();
        range.Build(6006);
        // A level without runHp would give the hunter no point at which to flee. InitData has to
        // follow, so that the new level takes effect.
        range.Hunter.Level = DataManager.Instance.SingleLevels.First(row => row.runHp > 0).level;
        range.Hunter.InitData();
        range.LetLoose();
        range.Game.Until(() => range.Hunter.TargetRoom is not null);
        range.Hunter.IsNotRun = false;
        range.Hunter.Health.SetShare(0.05f);
        range.AssertLasts(2, () => range.Hunter.IsStop);
    }

    [Fact]
    public void AShotDoesNothingOnceItsBuildingIsGone()
    {
        using var range = new SkillRange();
        var snare = range.Build(6006);
        // The first call sends a shot that is still on its way when the building goes; the second
        // finds no building left. Neither may stun, and a single shot in the pool shows that the
        // second call fired nothing.
        range.Room.TargetHunterEscapeActive.Invoke(range.Hunter);
        snare.Reset();
        range.Room.TargetHunterEscapeActive.Invoke(range.Hunter);
        Assert.False(range.Game.TryUntil(() => range.Hunter.IsStop, 1));
        Assert.Equal(1, range.Match.PoolCount(PooledShot.Yellow.BulletPath));
    }

    [Fact]
    public void ThornsAnswerSwingsAtTheDoorAndNoOthers()
    {
        using var range = new SkillRange();
        var swings = 0;
        range.Build(6007);
        range.Room.TargetHunterAttackActive.AddListener(_ => swings++);
        range.LetLoose();
        range.Game.Until(() => swings == 4);
        // Four swings at the door cost 1.5 percent each, leaving 0.94. The fifth is aimed at the
        // bed; were it answered too, 0.925 would be left.
        range.Hunter.Target = range.Room.Bed;
        range.Room.TargetHunterAttackActive.Invoke(range.Hunter);
        Assert.Equal(1 - (4 * 0.015), range.Hunter.Health.Ratio, 0.001);
    }

    [Fact]
    public void HexBowsTakeTurnsAtAWeakAttackerOfTheirRoom()
    {
        using var range = new SkillRange();
        var bystander = range.AddHunter();
        // The bystander is deliberately not listed as a target of the room, so its health shows
        // whether the bows look further than that list.
        range.Room.TargetHunters.Add(range.Hunter);
        range.Build(6008);
        range.Build(6008);
        range.Game.Advance(1);
        Assert.Equal(1, range.Hunter.Health.Ratio);

        range.Hunter.Health.SetShare(0.34f);
        bystander.Health.SetShare(0.34f);
        range.Game.Advance(4);
        // Two bows land two hits of 0.06 in 4 seconds, 0.34 to 0.22. At full health the hunter was
        // left alone, so weakness is a condition as well.
        Assert.Equal(0.34 - (2 * 0.06), range.Hunter.Health.Ratio, 0.001);
        Assert.Equal(0.34, bystander.Health.Ratio, 0.001);

        // In this mode the list no longer limits the bows, and the unlisted bystander is hit
        // within a second.
        DataManager.Instance.GameMode = GameManager.GameModes.WarriorsMode;
        range.Game.Until(() => bystander.Health.Ratio < 0.3, 1);
    }

    [Fact]
    public void ATrapWinchLaysSpikesThatHurtHuntersAnywhere()
    {
        using var range = new SkillRange();
        // The last room stands in for anywhere: the hunter is moved there, away from the room that
        // owns the winch, and must still lose 0.06.
        range.Hunter.Owner.Position = range.Match.Rooms[^1].Position;
        Assert.False(range.Game.IsShown("Grid/Trap"));
        range.Build(6013);
        range.Game.Advance(6.2f);
        Assert.True(range.Game.IsShown("Grid/Trap"));
        Assert.Equal(0.94, range.Hunter.Health.Ratio, 0.001);
    }

    [Fact]
    public void AnAnvilFinishesAHunterAgainAfterOneWasLostOnTheWay()
    {
        using var range = new SkillRange();
        range.Build(6014);
        // At 0.13 the anvil holds back and at 0.11 it strikes, so its limit lies between.
        range.Hunter.Health.SetShare(0.13f);
        Assert.False(range.Game.TryUntil(() => range.Hunter.Health.IsDead, 1));

        range.Hunter.Health.SetShare(0.11f);
        range.Game.Until(() => Scene.First<Bullet>() is not null);
        // The hunter dies while the bullet is in the air and returns as the same object from
        // AddHunter. The lost shot must neither kill the new life nor keep the anvil from firing
        // again.
        range.Hunter.Dead();
        range.Game.Settle();
        Assert.False(range.Hunter.Health.IsDead);

        Assert.Same(range.Hunter, range.AddHunter());
        range.Hunter.Health.SetShare(0.11f);
        range.Game.Until(() => range.Hunter.Health.IsDead, 1);
    }

    [Fact]
    public void ADeadOwnersAnvilFinishesNobody()
    {
        using var game = GameDriver.InMatch(GameManager.GameModes.HunterPlayer);
        var (hunter, owner) = (GameManager.Instance.HunterPlayerController!, GameManager.Instance.AIs[0]);
        game.Until(() => owner.RoleCondition == GameManager.PlayerConditions.Bed, 30);
        var slot = owner.CurrentRoom!.FloorGrounds.First(each => each.ID == 0);
        // Setting the data and calling InitData places the anvil on a free slot, one with ID 0,
        // without the owner having to buy it.
        slot.BuildingData = DataManager.Instance.Building(6014);
        slot.InitData();
        owner.DoDead();

        (hunter.Health.Invincible, hunter.Health.CurrentHealth) = (0, 1);
        // The bullet must be seen first; otherwise the hunter's survival would prove no more than
        // that nothing was fired.
        game.Until(() => Scene.First<Bullet>() is not null, 1);
        Assert.False(game.TryUntil(() => hunter.Health.IsDead, 3));
    }

    /// <summary>
    /// Measures the door's loss as plain health, so the figure is right as long as the door is not
    /// healed and does not fall in the meantime.
    /// </summary>
    private static float DoorDamageOver(SkillRange range, float seconds)
    {
        var before = range.Door.CurrentHealth;
        range.Game.Advance(seconds);
        return before - range.Door.CurrentHealth;
    }
}
