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
        var taken = Match.AIs.MaxBy(ai => ai.Owner.DistanceTo(ai.Target!))!.TargetRoom!;
        Player.Owner.Position = taken.Bed.Position;
        game.Until(() => Match.PlayerCondition == PlayerConditions.Bed);
        Scene.First<GiftPopup>()?.Hide();
        taken.DoorGround!.Health.Invincible++;

        game.Until(() => Match.AIs.All(ai => ai.RoleCondition == PlayerConditions.Bed), 40);
        Assert.Equal(Match.AIs.Count, Match.AIs.Select(ai => ai.CurrentRoom).Except([taken]).Count());
        game.Until(() => Match.AIs.All(ai => ai.IsDead || (ai.Bed!.BuildingData?.level > 1 && HasTower(ai))), 200);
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

    private static bool HasTower(AIController owner) =>
        owner.CurrentRoom!.FloorGrounds.Any(slot => slot.BuildingData?.type == BuildingTypes.Tower);
}
