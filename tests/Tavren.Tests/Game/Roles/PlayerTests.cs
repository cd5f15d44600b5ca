/*
 * Checks the player's own side of a match: buffs and stuns, lying down, the name and skin shown on
 * the bed, death in the corridor, and the income of a player who is the hunter. PutToBed moves the
 * player onto a free bed and waits for the match to notice, and the bed tests work on the room it
 * returns. Several tests read a total such as gold beforehand and compare the change, so the order
 * of reading and acting matters.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

public sealed class PlayerTests : RoleTest
{
    [Fact]
    public void BuffsCombineRenewAndRunOutWhileStunsAddUp()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        var (speed, gold) = (Player.RunSpeed, Player.AddGold);
        Player.AddBuff(1, new RoleBuff { runSpeed = 0.5f, addGold = 2 }, 0.5f);
        // The same key renews the time but not the values: after 1 second the speed is still
        // halved, not ninefold, and the gold of the first buff still counts, which gives 2 + 3 =
        // 5.
        Player.AddBuff(1, new RoleBuff { runSpeed = 9 }, 2);
        Player.AddBuff(2, new RoleBuff { addGold = 3 }, RoleController.Permanent);
        Player.DoDizzy(2);
        Player.DoDizzy(1);
        game.Advance(1);
        Assert.Equal((speed / 2, gold + 5), (Player.RunSpeed, Player.AddGold));

        var start = Player.Owner.Position;
        game.Steer(Vector2.UnitX);
        // Now 2.9 seconds in. The first buff ended at 2 seconds, but the stuns add up to 3, so
        // steering has not moved the player yet.
        game.Advance(1.9f);
        Assert.Equal((speed, gold + 3, start), (Player.RunSpeed, Player.AddGold, Player.Owner.Position));

        game.Advance(0.3f);
        // At 3.2 seconds the player has been free for only about 0.2, hence the short distance.
        Assert.InRange(Player.Owner.Position.X - start.X, 0.5f, 0.8f);
    }

    [Fact]
    public void LyingDownPaysTheBonusAndAWeakDoorSetsTheHeartBeating()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        var gold = DataManager.Instance.Gold;
        var door = PutToBed(game).DoorGround!.Health;
        // StartGold is taken off because it is paid as well. The 3 on top leave room for income
        // that arrives while the player settles in.
        Assert.InRange(DataManager.Instance.Gold - gold - Player.StartGold, Data.BedStartGold, Data.BedStartGold + 3);
        Assert.False(Player.Mode.IsActive);
        Assert.Equal(RoleSpineAnmi.working, game.Find("RoleImage/RoleSpine").Get<SkeletonView>().AnimationName);

        // Leaves the door at 40 percent, where the heart must beat. The 10 percent healed below
        // bring it to 50, where it must have stopped.
        door.Hurt(door.MaxHealth * 0.6f);
        game.Settle();
        Assert.True(Player.DoorHealthHeartFeedback!.IsPlaying);

        door.Heal(door.MaxHealth * 0.1f);
        game.Settle();
        Assert.False(Player.DoorHealthHeartFeedback.IsPlaying);
    }

    /// <summary>One glyph in Korean, which the legs of the bed would swallow, and longer words in the others.</summary>
    [Theory]
    [InlineData("English")]
    [InlineData("Japanese")]
    [InlineData("Korean")]
    public void YourNameOnTheBedLiesClearOfItsPicture(string language)
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer, options: new() { Language = language });
        var bed = PutToBed(game).BedGround;
        // The picture's size is needed for the overlap test, so the sprite has to be there first.
        game.Until(() => bed.Image.Sprite is not null);

        var name = bed.NameText!;
        Assert.True(name.Owner.IsActiveInScene);
        Assert.Equal(Localization.Translate("RoleYou"), name.Text);
        var picture = Box.FromPivot(bed.Image.Size, bed.Image.Pivot).Transform(bed.Image.Owner.ToWorld);
        var text = name.TextBounds.Transform(name.Owner.ToWorld);
        Assert.False(text.Overlaps(picture), $"{text} lies on the bed at {picture}");
    }

    [Fact]
    public void ASkinThatLoadsAfterBedtimeStillReachesTheSleeper()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        // The sleeper on the bed is a separate view from the player's own figure, and it is
        // fetched before the skin changes to show that the change reaches it.
        var sleeper = PutToBed(game).BedGround.Image.Owner.Get<SkeletonView>("RoleImage/RoleSpine");
        var skin = DataManager.Instance.Skin(Player.SkinId + 1);

        Player.SetSkin(skin.id);

        game.Until(() => sleeper.Skin == skin.SpineSkinName, 1);
        Assert.Equal((Player.spineAnmi!.Data, RoleSpineAnmi.working), (sleeper.Data, sleeper.AnimationName));
    }

    [Fact]
    public void APlayerWhoStaysInTheCorridorIsHuntedDown()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        StartHunt(game);
        game.Until(() => Scene.First<GameOverPopup>() is not null, 45);
        Assert.Equal((true, PlayerConditions.Dead), (Player.IsDead, Match.PlayerCondition));
    }

    [Fact]
    public void ThePlayersHunterEarnsByTheSecondAndByTheBlow()
    {
        using var game = GameDriver.InMatch(GameModes.HunterPlayer);
        var (hunter, owner) = (Match.HunterPlayerController!, Match.AIs[0]);
        game.Until(() => Match.PlayerCondition == PlayerConditions.Hunter && owner.RoleCondition == PlayerConditions.Bed, 30);
        var room = owner.CurrentRoom!;
        (hunter.Health.Invincible, hunter.Owner.Position) = (1, Vector2.Lerp(room.Door!.Position, Doorstep(room), 0.9f));
        // Keeps the owner from acting throughout the 10 seconds of counting.
        owner.DoDizzy(60);

        var gold = DataManager.Instance.Gold;
        var hits = CountHits(game, hunter, room.DoorGround!.Health, 10);
        Assert.InRange(hits, 9, 10);
        // CountHits leaves out the blow that starts its count, but that blow pays too, hence hits
        // + 1.
        var earned = DataManager.Instance.Gold - gold - ((hits + 1) * hunter.HunterData!.atkGold);
        // What is left, divided by the income per second, gives the seconds that were paid: the 10
        // counted and up to 1 more spent waiting for the first blow.
        Assert.InRange(earned / hunter.HunterData.addGold, 10, 11);

        var escapes = 0;
        room.TargetHunterEscapeActive.AddListener(_ => escapes++);
        // The hunter cell farthest from the bed is surely out of the room's reach, so the escape
        // must be reported, and only once.
        hunter.Owner.Position = hunter.HunterCells.Children.MaxBy(room.Bed.DistanceTo)!.Position;
        game.Settle();
        Assert.Equal((1, null), (escapes, hunter.TargetRoom));
    }
}
