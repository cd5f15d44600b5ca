/*
 * Plays matches through GameDriver to check two parts of the match screen: the task panel, which
 * shows one task at a time and pays when it is claimed, and the floating gift box. The task tests
 * build on slots directly and read the panel's texts and buttons. The box test instead lets
 * minutes of match time pass and measures when the box comes and goes.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

public sealed class TaskPanelTests
{
    [Fact]
    public void EachTaskPaysWhenItIsMetAndClaimedAndTheLastTakesThePanelAway()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer, options: new RunOptions().With("IsGuide", 0));
        var data = DataManager.Instance;
        // Read while the panel is still there; once the last task is claimed the plate must stand
        // 230 higher.
        var lowered = game.Find("DoorHealth/Plate").Position.Y;
        Assert.False(game.IsShown("Claim"));
        var room = game.SkipToBed();
        room.BedGround.DoDizzy(1000);
        Assert.Equal(data.Tasks[2].LocalDetail(), game.TextOf("NpcTalk/Bubble/Text"));

        var freeSlots = new Queue<BuildingGround>(room.FloorGrounds);
        foreach (var task in data.Tasks)
        {
            Assert.Equal(task.LocalDetail(), game.TextOf("TaskText"));
            // For a task with nums 2, Claim must be hidden before the first and the second
            // building, so it can appear only after the second.
            for (var built = 0; built < task.nums; built++)
            {
                Assert.False(game.IsShown("Claim"));
                var slot = task.needType switch
                {
                    BuildingTypes.Bed => room.BedGround,
                    BuildingTypes.Door => room.DoorGround!,
                    _ => freeSlots.Dequeue(),
                };
                game.Place(slot, task.need);
                Messages.Send(MessageNames.AskTaskProgress);
            }

            // With the purse emptied first, the gold after the tap is the task's pay alone.
            data.Gold = 0;
            game.Tap("Claim");
            Assert.Equal(task.gold, data.Gold);
        }

        Assert.False(game.IsShown("TaskLine") || game.IsShown("NpcTalk"));
        Assert.Equal(lowered + 230, game.Find("DoorHealth/Plate").Position.Y, 0.01f);
    }

    [Fact]
    public void ATaskThatTheUpgradeAllButtonMeetsCanBeClaimedAtOnce()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer, options: new RunOptions().With("IsGuide", 0));
        var room = game.SkipToBed();
        game.Place(room.BedGround, 1002);
        game.Place(room.DoorGround!, 2002);
        game.Place(room.FloorGrounds[0], 3001);
        game.Place(room.FloorGrounds[1], 3001);
        // Claims whatever the four buildings have already met, until a task is reached that still
        // needs work.
        while (game.IsShown("Claim"))
            game.Tap("Claim");
        Assert.Equal("Upgrade 2 cannons to level 2", game.TextOf("TaskText"));

        DataManager.Instance.Gold = 1000;
        game.Tap("UpgradeAllBtn");

        Assert.True(game.IsShown("Claim"));
    }

    [Fact]
    public void TheFloatingBoxKeepsItsTimesAndItsAreaAndOpensTheGift()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer, options: new RunOptions { Fps = 20 });
        // The test runs for over four minutes, and the door has to hold that long.
        game.SkipToBed().DoorGround!.Health.Invincible++;
        game.Advance(57);
        Assert.False(game.IsShown("BoxBtn"));
        game.Until(() => game.IsShown("BoxBtn"), 4);

        var box = game.Find("BoxBtn");
        var area = Box.Around(box.Parent!.Position, box.Parent.Rect.Size + Vector2.One);
        // TryUntil must fail here: for 19.8 s the box neither hides nor leaves its parent's area,
        // which is widened by one unit for rounding. It then hides within the next 0.5 s.
        Assert.False(game.TryUntil(() => !box.IsActive || area.Intersect(box.Rect.CanvasBounds) != box.Rect.CanvasBounds, 19.8f));
        game.Until(() => !box.IsActive, 0.5f);
        Assert.False(game.TryUntil(() => box.IsActive, 179));
        game.Until(() => box.IsActive, 2);

        game.Tap(box);
        Assert.True(GUIManager.Instance.FloatGiftPopup!.IsRunning);
        Assert.False(box.IsActive);
    }
}
