using static Tavren.Game.Match.GameManager;
using static Tavren.Tests.BoardPlay;

namespace Tavren.Tests;

/// <summary>The player's own door, shutting as the player lies down, must never shut a hunter in with the bed.</summary>
public sealed class ShutDoorTests
{
    private const string Claim = "GiftPopup/Panel/VideoBtn";

    /// <summary>Long enough for a hunter inside to reach the bed and bring it down.</summary>
    private const float Watch = 10;

    /// <summary>A hair into the room, so that a door left to shove them off would shove them inward.</summary>
    private const float PastTheMiddle = 0.05f;

    /// <summary>How long a door takes to slide shut.</summary>
    private const float SlideSeconds = 0.3f;

    private static GameManager Match => GameManager.Instance;

    /// <summary>The rooms of the first map whose doors face up, down, left and right; how soon the gift is claimed.</summary>
    public static TheoryData<int, bool, int> Cases()
    {
        var cases = new TheoryData<int, bool, int>();
        foreach (var room in (int[])[0, 1, 2, 4])
        {
            foreach (var isAtOnce in (bool[])[true, false])
            {
                cases.Add(room, isAtOnce, 1);
                cases.Add(room, isAtOnce, 2);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void HuntersInTheDoorwayAsThePlayerLiesDownEndUpOutside(int roomIndex, bool isClaimedAtOnce, int hunterCount)
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        var room = RoomAt(roomIndex);
        game.Until(() => Match.GameCondition == GameConditions.Hunt && Match.Hunters.Any(hunter => hunter.IsActive), 40);
        var inward = Axis(room.Bed.Position - room.Owner.Position);
        var across = new Vector2(inward.Y, inward.X) * 0.2f;
        var first = Match.HunterControllers.First(hunter => hunter.Owner.IsActive);
        var copies = Enumerable.Range(1, hunterCount - 1).Select(_ => Match.SpawnHunter(first, default, first.Level));
        List<HunterController> hunters = [first, .. copies];
        foreach (var (i, hunter) in hunters.Index())
            Hold(hunter, room.Owner.Position + (inward * PastTheMiddle) + (across * i));

        Match.Player.Position = room.Bed.Position;
        game.Frame(0);
        Assert.True(room.IsPlayerAsleep);
        if (!isClaimedAtOnce)
            game.Advance(0.5f);
        game.Until(() => game.CanTap(Claim), 1);
        Assert.Equal(isClaimedAtOnce, room.DoorTopBtn!.DoorAnim.OpenTime < SlideSeconds);
        game.Tap(Claim);
        game.Advance(Watch);

        Assert.Equal(PlayerConditions.Bed, Match.PlayerCondition);
        Assert.Equal(1, room.BedGround.Health.Ratio);
        Assert.Null(room.CurrentHunter);
        Assert.All(hunters, hunter => Assert.NotEqual(room, hunter.HasInRoom));
    }

    /// <summary>The way into a room, from its door towards its bed.</summary>
    private static Vector2 Axis(Vector2 towardsBed) => MathF.Abs(towardsBed.X) > MathF.Abs(towardsBed.Y)
        ? new(MathF.Sign(towardsBed.X), 0)
        : new(0, MathF.Sign(towardsBed.Y));

    /// <summary>Puts a hunter where the test wants it, too sturdy for anything on the board to kill.</summary>
    private static void Hold(HunterController hunter, Vector2 position)
    {
        hunter.Owner.Position = position;
        hunter.Health.SetHealth(100_000);
        hunter.RePath();
    }
}
