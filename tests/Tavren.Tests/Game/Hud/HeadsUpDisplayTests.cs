/*
 * Checks what the display shows during a match and what its buttons do, by tapping named parts and
 * reading their text, bars and marks. Most tests start a match, take the player to bed and then
 * bring about one event: a long frame, a hurt door, a skill cast, a death. Some are about
 * legibility instead and run at several screen sizes, either comparing the bounds of the parts or
 * using Eyes to tell what can really be read. Where a video is involved, a ScriptedHost records
 * the request and answers when the test says so.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

public sealed class HeadsUpDisplayTests
{
    [Fact]
    public void TheCountdownTakesHalfASecondOfALongFrameAndStandsStillInAPause()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        Assert.Equal("30", game.TextOf("CountDown"));
        // Two frames of two seconds each count for half a second apiece, so the clock goes from 30
        // to 29 and not to 26.
        game.Frame(2);
        game.Frame(2);
        Assert.Equal("The hunt begins in 29s", game.TextOf("TurnTimeText"));

        game.Tap("PauseBtn");
        game.Advance(3);
        Assert.Equal("29", game.TextOf("CountDown"));

        GUIManager.Instance.PausePopup!.Hide();
        // The 29 seconds that were left when the pause began are enough to finish the countdown,
        // so the pause has cost nothing.
        game.Advance(29);
        Assert.False(game.IsShown("CountDown"));
    }

    [Theory]
    [InlineData(720, 1280, true)]
    [InlineData(1280, 720, true)]
    [InlineData(1920, 1080, true)]
    [InlineData(720, 1280, false)]
    [InlineData(540, 960, true)]
    public void TheDoorsFigureCanBeReadWhileTheImpsAreCalled(int width, int height, bool hasTasks)
    {
        // An IsGuide of 0 leaves the tasks on the screen and 1 takes them away, which changes the
        // room left for the door's figure.
        var options = new RunOptions { Size = new(width, height), Fps = 30 }.With("IsGuide", hasTasks ? 0 : 1);
        using var game = GameDriver.InMatch(GameModes.MultiPlayer, options: options, level: 9004);
        game.TakeFreeBed();
        Assert.Equal(hasTasks, game.IsShown("TaskLine"));
        var eyes = new Eyes(game);
        // The call is due after the wait for the start and the level's own refresh time; two
        // seconds are added as a margin.
        game.Until(() => game.IsShown("HordeCall"), Data.WaitForStartTime + DataManager.Instance.CurrentLevel.refreshTime + 2);
        // Looks at each frame for as long as the call lasts, since the figure might be covered for
        // only a moment of its movement.
        for (var frames = 0; game.IsShown("HordeCall"); frames++)
        {
            Assert.True(eyes.DoorPercent is not null, $"The door's figure is hidden {frames} frames into the call.");
            game.Frame();
        }
    }

    /// <summary>A neighbour asleep below the player's room, its name on its bed, shows under the foot of the screen.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(1080, 1080)]
    public void TheButtonsCaptionsReadAloneOverANeighboursNameBetweenThem(int width, int height)
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer, options: new RunOptions { Size = new(width, height) });
        var match = GameManager.Instance;
        // A name can only be taken from a neighbour who has a bed, so one of them has to lie down
        // first.
        game.Until(() => match.AIs.Any(owner => owner.RoleCondition == PlayerConditions.Bed), 40);
        var name = match.AIs.First(owner => owner.RoleCondition == PlayerConditions.Bed).Bed!.NameText!;
        var (repair, frost) = (Caption("Skill0"), Caption("Skill1"));
        // The middle of the free space between the two captions: halfway from the right edge of
        // the first to the left edge of the second, at the height of the first.
        var gap = new Vector2((repair.Box.Max.X + frost.Box.Min.X) / 2, repair.Box.Center.Y);
        var between = Vector2.Transform(gap, Display.CanvasToScreen);
        game.ShowAt(name.Owner, between);
        // Makes sure that the name really lies between the captions. Were it off the screen, its
        // absence from the text read below would prove nothing.
        Assert.InRange(Vector2.Distance(GameDriver.ScreenPoint(name.Owner), between), 0, 1);

        var read = new Eyes(game).Texts.ToList();
        Assert.Contains(repair.Text, read);
        Assert.Contains(frost.Text, read);
        Assert.DoesNotContain(name.Text, read);

        (Box Box, string Text) Caption(string button)
        {
            var label = game.Find(button).Get<Label>("Icon/Text");
            // The bounds of the text itself, carried into the same space as the other caption's,
            // so that the two can be measured against each other.
            return (label.TextBounds.Transform(label.Owner.ToWorld), label.Text);
        }
    }

    /// <summary>
    /// Starts from a door that is nearly gone, at 8% or 1%, where a figure that lags behind would
    /// still show a remainder when the popup appears.
    /// </summary>
    [Theory]
    [InlineData(0.08f)]
    [InlineData(0.01f)]
    public void TheDoorReadsNoneLeftWhenItsFallIsAnnounced(float share)
    {
        using var range = new SkillRange();
        range.Door.SetHealth(100f);
        range.Door.SetShare(share);
        range.Game.Advance(0.5f);
        Assert.Equal($"{share * 100:0}%", range.Game.TextOf("DoorHealth/Plate/Text"));

        range.LetLoose();
        range.Game.Until(() => range.Game.IsShown("DoorRebornPopup"), 30);
        Assert.Equal("0%", range.Game.TextOf("DoorHealth/Plate/Text"));
    }

    [Fact]
    public void TheSpeedButtonGoesRoundThreeSpeeds()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        // The match begins at speed 1, so three taps give 2, 3 and then 1 again.
        foreach (var speed in new[] { 2, 3, 1 })
        {
            game.Tap("TimeSpeedButton");
            Assert.Equal(speed, Time.Scale);
            // Just one face of the button may be active, and its name has to match the speed.
            Assert.Equal("Speed" + speed, Assert.Single(game.Find("TimeSpeedButton").Children, face => face.IsActive).Name);
        }
    }

    [Fact]
    public void RepairMendsTheDoorAndThenTakesAVideoUntilItHasRested()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.InMatch(GameModes.SinglePlayer, options: host.Hosting());
        var door = game.SkipToBed().DoorGround!.Health;
        // Three quarters of the health are taken, which leaves the 25% read below.
        door.Hurt(door.MaxHealth * 0.75f);
        game.Frame();
        Assert.Equal("25%", game.TextOf("Plate/Text"));

        game.Tap("Skill0");
        game.Advance(6);
        Assert.Equal("100%", game.TextOf("Plate/Text"));
        var bar = game.Find("Skill0/VideoBar").Get<Image>();
        // The bar starts full and empties as the skill rests; after six seconds a tenth of it is
        // gone.
        Assert.Equal(0.9f, bar.FillAmount, 0.01f);

        game.Tap("Skill0");
        Assert.StartsWith("RefreshDoor_sLevel_", Assert.Single(host.Videos), StringComparison.Ordinal);
        host.Listener.GiveReward();
        // The video repairs again and also starts the rest anew, so the bar jumps back to full.
        Assert.Equal(1, bar.FillAmount);

        // Keeps the door from harm during the long wait. It is a count and not a flag, so it is
        // raised, not set.
        door.Invincible++;
        game.Advance(Data.RepairCD + 0.1f);
        Assert.False(bar.IsRunning);
    }

    [Fact]
    public void AnActiveSkillCoolsDownAndAPassiveOneOnlySaysSo()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.AtMenu(host.Hosting());
        GoToBedWithEverySkill(game);

        game.Tap("Skill1");
        game.Tap("Skill3");

        Assert.True(game.IsShown("Skill1/VideoBar"));
        Assert.False(game.IsShown("Skill3/VideoBar"));
        Assert.True(game.SeesTerm("TipPassiveSkill"));
        // Other events are sent as well, so only the casts are kept; the passive skill must not be
        // among them.
        var casts = host.Events.Where(sent => sent.Data.StartsWith("SkillUse_", StringComparison.Ordinal));
        Assert.Equal([("sMode_", "SkillUse_7003")], casts);
    }

    [Fact]
    public void ASkillInCoolDownIsCastAgainForAVideoUnlessThatAnswersInTheNextMatch()
    {
        var host = new ScriptedHost();
        using var game = GameDriver.AtMenu(host.Hosting());
        GoToBedWithEverySkill(game);
        game.Tap("Skill1");
        game.Advance(2);
        game.Tap("Skill1");
        // The first cast was free and the video brings one more. Its second answer must not bring
        // a third.
        game.AnswerTwice(host);
        Assert.Equal(2, Casts());

        game.Tap("Skill1");
        game.Until(() => host.Videos.Count == 2, 15);
        // The video for another cast is still open when the next match begins, so its answer
        // belongs to a match that is over.
        game.EnterMatch(GameModes.SinglePlayer);
        game.AnswerTwice(host);

        Assert.Equal(["SkillUse_Player_7003", "SkillUse_Player_7003"], host.Videos);
        Assert.Equal(2, Casts());

        // Counts afresh at each call, as the host goes on adding events during the test.
        int Casts() => host.Events.Count(sent => sent.Data == "SkillUse_7003");
    }

    [Fact]
    public void UpgradeAllRaisesTheLowestTowersWhileTheGoldLasts()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        var slots = game.SkipToBed().FloorGrounds;
        game.Place(slots[0], 3002);
        game.Place(slots[1], 3001);
        var data = DataManager.Instance;
        // Enough for two steps: the cannon at 3001 goes to 3002, and then the first slot goes from
        // 3002 to 3003. Nothing is left to raise the second slot again.
        data.Gold = data.Building(3002).costGold + data.Building(3003).costGold;

        game.Tap("UpgradeAllBtn");

        Assert.Equal((3003, 3002), (slots[0].ID, slots[1].ID));
    }

    /// <summary>
    /// The next level costs both gold and power. When only one is short it is the one named, and
    /// when both are, gold comes first.
    /// </summary>
    [Theory]
    [InlineData(10_000, 0, "TipNoPower")]
    [InlineData(0, 10_000, "TipNoMoney")]
    [InlineData(0, 0, "TipNoMoney")]
    public void UpgradeAllThatCanBuyNothingSaysWhatIsShort(int gold, int power, string tip)
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        var slot = game.SkipToBed().FloorGrounds[0];
        game.Place(slot, 3004);
        var data = DataManager.Instance;
        (data.Gold, data.Power) = (gold, power);

        game.Tap("UpgradeAllBtn");

        // The bed goes on paying meanwhile, a little; the cannon's next level costs far more.
        Assert.True(game.SeesTerm(tip));
        Assert.Equal((3004, true, true), (slot.ID, data.Gold >= gold, data.Power >= power));
    }

    [Fact]
    public void AHeadLeadsTheCameraToItsOwnerAndIsMarkedWhenTheOwnerDies()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer, level: 9007);
        // The door has to hold while the match runs on to the hunt.
        game.SkipToBed().DoorGround!.Health.Invincible++;
        var match = GameManager.Instance;
        game.Until(() => match.GameCondition == GameConditions.Hunt, 40);

        game.Tap("Head2");
        // The heads are numbered one ahead of the list of AIs in this mode, so Head2 belongs to
        // AIs[1]. The hunters' heads have the same numbers as their list.
        Assert.Equal(match.AIs[1].Bed!.Owner.Position, Camera.Main!.Owner.Position);
        game.Tap("Hunter1");
        Assert.InRange(Camera.Main.Owner.DistanceTo(match.Hunters[1]), 0, 0.2f);

        match.AIs[1].Bed!.Health.Hurt(float.MaxValue);
        match.AIs[1].CurrentHealth.Hurt(float.MaxValue);
        match.HunterControllers[1].CurrentHealth.DoDead();
        // The marks are waited for, because they need not appear in the same frame as the deaths.
        game.Until(() => game.IsShown("Head2/Dead") && game.IsShown("Hunter1/Dead"));
        Assert.Equal(2, game.FindAll("Dead").Count());
    }

    [Fact]
    public void TheHunterWinsWhenTheLastRoomOwnerFalls()
    {
        using var game = GameDriver.InMatch(GameModes.HunterPlayer);
        foreach (var (index, owner) in GameManager.Instance.AIs.Index())
        {
            // Checked before each fall, so the match may not end while even one owner is left.
            Assert.False(GUIManager.Instance.GameOverPopup!.IsRunning);
            owner.CurrentHealth.Hurt(float.MaxValue);
            // With the player as the hunter, the heads and the AIs share their numbers, unlike in
            // the test above.
            game.Until(() => game.IsShown($"Head{index}/Dead"));
        }

        Assert.True(GUIManager.Instance.GameOverPopup!.IsRunning);
    }

    [Theory]
    [InlineData(GameModes.SinglePlayer, 540, 960)]
    [InlineData(GameModes.MultiPlayer, 540, 960)]
    [InlineData(GameModes.MultiPlayer, 1920, 1080)]
    [InlineData(GameModes.HunterPlayer, 540, 960)]
    public void NoTwoPartsOfTheDisplayOverlapWithOrWithoutTheTasks(GameModes mode, int width, int height)
    {
        string[] parts =
        [
            "PauseBtn", "TopValuePanel", "TimeSpeedButton", "HeadPanel", "HunterHeads", "ModeLines", "MiniMap",
            "DoorHealth/Plate", "TaskLine", "NpcTalk/Bubble", "UpgradeAllBtn", "Joystick", "SkillList",
            "Top/CountDown", "TurnTimeText",
        ];
        foreach (var isGuide in new[] { 0, 1 })
        {
            using var game = GameDriver.AtMenu(new RunOptions { Size = new(width, height) }.With("IsGuide", isGuide));
            DataManager.Instance.PlayerSkinTry = 10001;
            game.EnterMatch(mode, level: 9020);
            var shown = parts.SelectMany(game.FindAll).ToList();
            // Each part is compared only with those ahead of it in the list, so no part meets
            // itself and no pair is reported twice. Of A, B and C, the pairs are B with A, C with
            // A and C with B.
            Assert.Empty(
                from first in shown
                from second in shown.TakeWhile(part => part != first)
                where first.Rect.CanvasBounds.Overlaps(second.Rect.CanvasBounds)
                select $"{first} and {second}");
            Assert.Empty(game.TextProblems());
        }
    }

    private static void GoToBedWithEverySkill(GameDriver game)
    {
        // This skin brings the skills that the tests tap, and it has to be chosen before the match
        // is entered.
        DataManager.Instance.PlayerSkinTry = 10001;
        game.EnterMatch(GameModes.SinglePlayer);
        game.SkipToBed();
    }
}
