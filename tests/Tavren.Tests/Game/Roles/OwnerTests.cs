/*
 * Checks how computer owners settle, build, rebuild and get out of rooms that are not theirs, and
 * when the names over roles fade. The tests move roles by setting their positions and then wait on
 * RoleCondition, CurrentRoom or the slots of the room. Where a test needs a role to stay put, it
 * sets the position again on every frame or every check, since the role would otherwise walk on.
 * HasTower is the shared sign that an owner has begun to defend itself.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

public sealed class OwnerTests : RoleTest
{
    [Theory]
    [InlineData("HearthMap")]
    [InlineData("LodgeMap")]
    [InlineData("CellarMap")]
    [InlineData("GlacierMap")]
    public void EveryOwnerFindsABedAndBuildsThoughThePlayerTakesItsRoom(string map)
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer, map);
        // The owner with the longest way still to go is the least likely to reach its bed before
        // the player does.
        var taken = Match.AIs.MaxBy(ai => ai.Owner.DistanceTo(ai.Target!))!.TargetRoom!;
        Player.Owner.Position = taken.Bed.Position;
        game.Until(() => Match.PlayerCondition == PlayerConditions.Bed);
        Scene.First<GiftPopup>()?.Hide();
        taken.DoorGround!.Health.Invincible++;

        game.Until(() => Match.AIs.All(ai => ai.RoleCondition == PlayerConditions.Bed), 40);
        // Except drops the taken room and also counts a shared room only once. The numbers agree
        // only if the owners lie in different rooms, none of them the player's.
        Assert.Equal(Match.AIs.Count, Match.AIs.Select(ai => ai.CurrentRoom).Except([taken]).Count());
        // Dead owners are excused, and the check for death comes first so that the bed is read
        // only for the living.
        game.Until(() => Match.AIs.All(ai => ai.IsDead || (ai.Bed!.BuildingData?.level > 1 && HasTower(ai))), 200);
    }

    [Fact]
    public void AnOwnerBuildsAgainWhereItsCannonFell()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer);
        game.Until(() => Match.AIs.Any(ai => ai.CurrentRoom is not null && HasTower(ai)), 120);
        var owner = Match.AIs.First(ai => ai.CurrentRoom is not null && HasTower(ai));
        var fallen = owner.CurrentRoom!.FloorGrounds.First(slot => slot.BuildingData?.type == BuildingTypes.Tower);
        fallen.Health.Hurt(float.MaxValue);
        // An ID of 0 marks an empty slot. Without this wait the old cannon could pass for the new
        // one.
        game.Until(() => fallen.ID == 0, 5);

        // A Grulke at the door is what makes an owner think of cannons again.
        var hunter = Match.HunterControllers[0];
        hunter.CurrentHealth.Invincible++;
        // The hunter is put back on the doorstep at every check, because it would otherwise walk
        // off and the threat would end.
        game.Until(() =>
        {
            hunter.Owner.Position = Doorstep(owner.CurrentRoom!);
            return fallen.BuildingData?.type == BuildingTypes.Tower;
        }, 60);
    }

    [Fact]
    public void AnOwnerShutIntoAnothersRoomGetsOut()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer);
        game.Until(() => Match.AIs.Any(ai => ai.RoleCondition == PlayerConditions.Room), 20);
        var room = Match.AIs.First(ai => ai.CurrentRoom is not null).CurrentRoom!;
        var second = Match.AIs.First(ai => ai.CurrentRoom is null);

        (second.TargetRoom, second.Owner.Position) = (room, Doorstep(room, -1));

        game.Until(() => second.RoleCondition == PlayerConditions.Bed, 40);
        Assert.NotEqual(room, second.CurrentRoom);
    }

    [Fact]
    public void ANameThatWouldLieOverYouOrAnEarlierNeighboursFadesOut()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer);
        var (first, second, last) = (Match.AIs[0], Match.AIs[1], Match.AIs[^1]);
        for (var frame = 0; frame < 60; frame++)
        {
            // Walking in step, as they do at the start.
            Player.Owner.Position = last.Owner.Position + new Vector2(0.1f, 0);
            second.Owner.Position = first.Owner.Position + new Vector2(0.1f, 0);
            game.Frame();
        }

        // The overlaps are checked first, since the opacities below mean something only if the
        // names really lie over each other.
        Assert.True(Bounds(last.NameText).Overlaps(Bounds(Player.NameText)));
        Assert.True(Bounds(second.NameText).Overlaps(Bounds(first.NameText)));
        // In each pair one name stays and the other goes: the last owner yields to the player, and
        // the second owner to the first, which comes earlier in the list.
        Assert.Equal([1, 0, 1, 0], new RoleController[] { Player, last, first, second }.Select(role => role.NameText.Owner.Look.Opacity));

        static Box Bounds(Label label) => label.TextBounds.Transform(label.Owner.ToWorld);
    }

    [Fact]
    public void ANameThatWouldLieUnderAButtonAlongTheFootOfTheScreenFadesOut()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer);
        var (owner, button) = (Match.AIs[0], game.Find("Skill0"));
        // Goes from canvas to screen to world, because the owner is placed in world units while
        // the button is laid out on the canvas.
        var under = Camera.Main!.ScreenToWorld(Vector2.Transform(button.Rect.CanvasBounds.Center, Display.CanvasToScreen));
        // The second place, 3 units beside the player, is the control: the same owner's name must
        // come back once it is clear of the button.
        foreach (var (place, seen) in new[] { (under, 0f), (Player.Owner.Position + new Vector2(3, 0), 1f) })
        {
            for (var frame = 0; frame < 60; frame++)
            {
                // Moves the owner by the distance its name is off the mark, so the name and not
                // the body ends up on the place. Repeating it for 60 frames also gives the fade
                // time to finish.
                owner.Owner.Position += place - OnBoard(owner.NameText).Center;
                game.Frame();
            }

            Assert.Equal(seen == 0, OnBoard(owner.NameText).Transform(Camera.Main.WorldToCanvas).Overlaps(button.Rect.CanvasBounds));
            Assert.Equal(seen, owner.NameText.Owner.Look.Opacity);
        }

        static Box OnBoard(Label label) => label.TextBounds.Transform(label.Owner.ToWorld);
    }

    /// <summary>
    /// The owner must have a room. Callers either test for one first or ask only after the owners
    /// are in bed.
    /// </summary>
    private static bool HasTower(AIController owner) =>
        owner.CurrentRoom!.FloorGrounds.Any(slot => slot.BuildingData?.type == BuildingTypes.Tower);
}
