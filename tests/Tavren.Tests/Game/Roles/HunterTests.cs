/*
 * Runs scripted matches and checks how a hunter strikes, stops, casts, grows, flees and picks its
 * next room. Most tests open a GameDriver match, get the hunter from StartHunt, place it with
 * BringTo, and then let game time pass with Advance or Until. Blow rates come from CountHits,
 * which gives the victim a large stock of health and divides the loss by the hunter's attack.
 * StartHunt has to come before the hunter is used, because it waits until the hunter is active and
 * has its data. The skill test uses a SkillRange instead of these helpers.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

public sealed class HunterTests : RoleTest
{
    /// <summary>
    /// Seconds of game time, not of real time: CountHits divides them by Time.Scale, so the faster
    /// runs cover the same stretch.
    /// </summary>
    private const float Watch = 12;

    [Theory]
    [InlineData(1, 60, 1)]
    [InlineData(1, 144, 2)]
    [InlineData(1, 30, 3)]
    [InlineData(0.3f, 60, 1)]
    [InlineData(2, 60, 1)]
    public void ADoorTakesOneHitAnInterval(float interval, int fps, int speed)
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer, options: new() { Fps = fps });
        var room = PutToBed(game);
        var hunter = StartHunt(game);
        hunter.AddBuff(1, new RoleBuff { attackSpeedTime = interval }, RoleController.Permanent);
        BringTo(hunter, Doorstep(room));
        Time.Scale = speed;

        // The product is the share of one blow per interval that really landed. With an interval
        // of 1 the bounds work out at 9.6 and 13.2, so 10 to 13 blows in 12 seconds pass.
        Assert.InRange(CountHits(game, hunter, room.DoorGround!.Health, Watch) * interval / Watch, 0.8f, 1.1f);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1)]
    [InlineData(2)]
    public void BlowsInTheOpenKeepPaceWithHasteAndSlowness(float interval)
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        var hunter = StartHunt(game);
        hunter.AddBuff(1, new RoleBuff { attackSpeedTime = interval }, RoleController.Permanent);
        BringTo(hunter, Player.Owner.Position);

        // The band is higher than for a door: with an interval of 1, 14 to 18 blows in 12 seconds
        // pass. Dividing out the interval lets one band serve the fast and the slow case.
        Assert.InRange(CountHits(game, hunter, Player.CurrentHealth, Watch) * interval / Watch, 1.1f, 1.5f);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void AHuntersBarAndLevelComeOutFromUnderTheTopOfTheDisplay(int width, int height)
    {
        const float HeadUnderTheEdge = 2.4f;
        using var game = GameDriver.InMatch(GameModes.MultiPlayer, options: new() { Size = new(width, height) });
        var hunter = StartHunt(game);
        var camera = Camera.Main!;
        // M22 is the vertical scale from world to canvas, so this is half the height of the view
        // in world units.
        var edge = Display.CanvasSize.Y / 2 / camera.WorldToCanvas.M22;
        for (var frame = 0; frame < 5; frame++)
        {
            // Puts the hunter 2.4 units below the top edge of the view. It is set again before
            // each frame so that neither the hunter's walk nor the camera's own movement can undo
            // it.
            camera.Owner.Position = hunter.Owner.Position - new Vector2(0, edge - HeadUnderTheEdge);
            game.Frame();
        }

        var bar = hunter.Health.HealthBarPanel!.Get<SpriteView>("BarBg");
        Box[] shown =
        [
            hunter.LevelText.TextBounds.Transform(hunter.LevelText.Owner.ToWorld * camera.WorldToCanvas),
            Box.FromPivot(bar.Size, bar.Pivot).Transform(bar.Owner.ToWorld * camera.WorldToCanvas),
        ];
        var covers = new[] { "TopValuePanel", "PauseBtn", "HeadPanel", "ModeLines" }.Select(path => game.Find(path).Rect.CanvasBounds);
        // Canvas coordinates have their origin in the middle, so the top edge lies at half the
        // height. A box must end below that edge and also stay clear of the four panels.
        Assert.All(shown, box => Assert.True(box.Max.Y < Display.CanvasSize.Y / 2 && !covers.Any(box.Overlaps), $"{box}"));
    }

    [Fact]
    public void AStunnedHunterLandsNoBlows()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        var hunter = StartHunt(game);
        BringTo(hunter, Player.Owner.Position);
        // The count is thrown away. The call is here to make sure that the hunter is in reach and
        // striking, otherwise the quiet during the stun would prove nothing.
        CountHits(game, hunter, Player.CurrentHealth, 2);
        var left = Player.CurrentHealth.CurrentHealth;

        hunter.DoDizzy(3);
        // Stops just short of the 3 second stun, so that a blow landing right after it cannot
        // spoil the comparison.
        game.Advance(2.9f);

        Assert.Equal(left, Player.CurrentHealth.CurrentHealth);
        game.Until(() => Player.CurrentHealth.CurrentHealth < left, 2);
    }

    [Fact]
    public void AStunDoesNotDragOutTheSlowMotionOfADeath()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer);
        var hunter = StartHunt(game);
        hunter.Health.DoDead();
        game.Until(() => Time.Scale < 1, 1);

        // The stun is far longer than the 7 second wait below, so a death that waited for the stun
        // to end would run out of time.
        hunter.DoDizzy(30);

        game.Until(() => hunter.IsDead, 7);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AHunterThatKeepsAtADoorCastsItsFirstReadySkillAndTheRoomHearsOfIt()
    {
        using var range = new SkillRange();
        // The order of teaching matters: the first skill is cooling down, the second is the first
        // that is ready, and the third shows that the search stops there.
        var (cooling, ready, spare) = (range.Teach(7504), range.Teach(7505), range.Teach(7506));
        var (strikes, casts) = (0, 0);
        range.Room.TargetHunterAttackActive.AddListener(_ => strikes++);
        range.Room.TargetHunterSkillActive.AddListener(_ => casts++);
        cooling.IsCd = range.Hunter.IsCanUseSkill = true;

        range.LetLoose();
        range.Game.Until(() => casts > 0, 30);

        // The listener counts strikes until the cast, which comes only after one strike more than
        // the limit in the data. A limit of 3, for instance, would mean 4 strikes.
        Assert.Equal(DataManager.Instance.AIControl[0].hunterTryHitMax + 1, strikes);
        Assert.Equal((false, true, false), (cooling.isActive, ready.isActive, spare.isActive));
    }

    [Fact]
    public void AHunterGrowsWithItsBlowsUpToTheLevelsLimit()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer);
        var hunter = StartHunt(game);
        var limit = DataManager.Instance.CurrentLevel.levelMax;
        // One level below the limit leaves room for a single rise. InitData follows the change of
        // level, and the attack to compare with is read only after that.
        hunter.Level = limit - 1;
        hunter.InitData();
        hunter.AddBuff(1, new RoleBuff { attackSpeedTime = 0.2f }, RoleController.Permanent);
        // Keeps both sides alive through two waits of up to 30 seconds each.
        hunter.Health.Invincible = Player.CurrentHealth.Invincible = 100;
        BringTo(hunter, Player.Owner.Position);
        var attack = hunter.HunterData!.attack;

        game.Until(() => hunter.Level == limit, 30);
        Assert.True(hunter.HunterData.attack > attack);
        // TryUntil returns false when the time runs out, so the hunter must stay at the limit
        // through 30 more seconds of blows.
        Assert.False(game.TryUntil(() => hunter.Level != limit, 30));
    }

    [Fact]
    public void AFleeingHunterHealsAndComesBackThoughAskedToPlanAnew()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer);
        var room = PutToBed(game);
        var hunter = StartHunt(game);
        BringTo(hunter, Doorstep(room));
        game.Settle();

        // One hundredth below the share of health at which the hunter runs: with a runHp of 0.3 it
        // would be left at 0.29.
        hunter.Health.CurrentHealth = hunter.Health.MaxHealth * (hunter.HunterData!.runHp - 0.01f);
        game.Until(() => hunter.isForHeal, 1);
        // Asks for a new path in the middle of the flight. The waits below pass only if the hunter
        // still goes on to heal.
        hunter.RePath();

        game.Until(() => hunter.isHeal, 30);
        game.Until(() => !hunter.isHeal, 12);
        Assert.Equal(1, hunter.Health.Ratio);
        game.Until(() => hunter.TargetRoom is not null, 30);
    }

    [Fact]
    public void AHunterLeavesADeadOwnersRoomBreakingTheDoorIfItMust()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer);
        PutToBed(game);
        var owner = Match.AIs[0];
        game.Until(() => owner.RoleCondition == PlayerConditions.Bed, 25);
        var (hunter, room) = (StartHunt(game), owner.CurrentRoom!);
        (hunter.Health.Invincible, hunter.Owner.Position) = (100, Doorstep(room, -1));

        // The order of the waits is the order of events: the owner dies, the door falls, and only
        // then must the hunter have a different room as its target.
        game.Until(() => owner.IsDead, 60);
        game.Until(() => room.DoorGround!.Health.IsDead, 60);
        game.Until(() => hunter.TargetRoom is { } next && next != room, 30);
    }

    [Fact]
    public void AFastBulletHitsOnceAndOneWhoseHunterIsGoneDoesNot()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer, options: new() { Fps = 30 });
        var hunter = StartHunt(game);
        // At 30 frames a second and triple speed a frame covers 0.1 seconds of game time, in which
        // the bullet flies 2.4 units. Such a step could carry it past its mark or let it hit
        // twice.
        var bullet = Scene.Root.AddChild("Bullet").Add(new Bullet { Speed = 24 });
        var hits = 0;
        bullet.OnHit.AddListener(_ => hits++);
        bullet.Init(new HunterDistance(hunter, 0));
        Time.Scale = 3;
        game.Until(() => !bullet.Owner.IsActive, 1);

        // Wakes the spent bullet with its old target, which then dies. One frame must put the
        // bullet away again without a second hit.
        bullet.Owner.SetActive(true);
        hunter.Dead();
        game.Frame();

        Assert.Equal((1, false), (hits, bullet.Owner.IsActive));
    }
}
