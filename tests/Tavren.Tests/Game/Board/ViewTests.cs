/*
 * Checks what a player sees in a match: where the camera looks, which building slots can be tapped
 * and what the mini map marks. Each test starts its own match through GameDriver, plays some
 * frames or seconds, and then reads the live scene objects.
 */
using static Tavren.Game.Match.GameManager;
using static Tavren.Tests.BoardPlay;

namespace Tavren.Tests;

public sealed class ViewTests
{
    [Fact]
    public void TheCameraFollowsTheWalkerAndFromTheBedTheBoardFollowsTheFinger()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        var camera = Camera.Main!;
        game.Steer(Vector2.UnitX);
        game.Advance(1);
        // The walker stops and the camera gets another second, so the 0.05 bound judges where it
        // comes to rest and not how far it lags on the way.
        game.Steer(default);
        game.Advance(1);
        Assert.InRange(camera.Owner.DistanceTo(GameManager.Instance.Player), 0, 0.05f);

        game.LieDown(RoomAt(0));
        var (from, to) = (new Vector2(270, 480), new Vector2(180, 600));
        // The world point under the finger is read before the drag. The finger then moves by (-90,
        // 120), and the same world point must lie under its new place.
        var held = camera.ScreenToWorld(from);
        game.Drag(from, to);

        Assert.InRange(Vector2.Distance(held, camera.ScreenToWorld(to)), 0, 0.01f);
    }

    [Theory]
    [InlineData(GameModes.SinglePlayer)]
    [InlineData(GameModes.WarriorsMode)]
    public void LyingDownBringsEverySlotOfTheRoomWithinReach(GameModes mode)
    {
        using var game = GameDriver.InMatch(mode);
        // WarriorsMode gets to bed by a button, while the other mode has to walk to the nearest
        // free one.
        if (mode == GameModes.WarriorsMode)
            game.Tap("StartBtn");
        else
            game.SteerTo(MatchMoves.NearestFreeRoom().Bed.Position);
        game.TurnGiftDown();
        game.Advance(1);

        var slots = GameManager.Instance.PlayerController!.CurrentRoom!.Owner.AllInChildren<BuildingGround>();
        Assert.All(slots, slot => Assert.True(game.CanTap(slot.Owner)));
    }

    [Fact]
    public void TheMiniMapMarksEachLivingHunterAndNoOtherAndShowsFallenOwners()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer);
        var (match, map) = (GameManager.Instance, Scene.First<MapLittle>()!);
        var imps = Enumerable.Range(0, 3).Select(i => match.SummonHunter(match.HunterControllers[0], new Vector2(i, 0))).ToList();
        imps.ForEach(imp => imp.IsSmallHunter = true);
        game.Frame();

        imps[0].Dead();
        match.AIs[1].DoDead();
        game.Frame();

        // The imps are flagged as small hunters, so they must add nothing to Hunters and appear
        // only in SmallHunters.
        Assert.Single(map.Hunters.Children, marker => marker.IsActive);
        Assert.Equal(
            imps[1..].Select(imp => map.GetliteMapPosition(imp.Owner.Position)),
            map.SmallHunters.Children.Where(marker => marker.IsActive).Select(marker => marker.LocalPosition));
        Assert.Equal(
            [false, true, false, false, false], map.AIs.Children.Select(marker => marker.Get<Image>().Sprite == map.DeadImg));
        Assert.Equal(map.Owner.Rect.Size / 2, map.GetliteMapPosition(map.tileMap.WorldSize() / 2));
    }
}
