/*
 * Checks the maps at two stages: as a finished board with walls, rooms and hunter cells, and as a
 * plan of cells read from text. The board test measures real paths to the beds on a hand-kept
 * table of maps. The plan test takes its names from the content folder, so a newly shipped map is
 * covered by it at once but needs its own row for the walking limits. The last test feeds faulty
 * text straight to the plan and reads the error.
 */
using Tavren.Game.Scenes;
using Tavren.Game.Toolbox;

namespace Tavren.Tests;

public sealed class MapTests
{
    private const string Warriors = "WarriorsMap";

    /// <summary>
    /// Each map, its fewest rooms, and the longest walk to a bed in world units that its countdown leaves time for.
    /// </summary>
    public static TheoryData<string, int, float> Maps { get; } = new()
    {
        { "StageOMap", 4, 35 }, { "StageUMap", 4, 35 },
        { "HearthMap", 7, 25 }, { "LodgeMap", 7, 25 }, { "CellarMap", 7, 25 }, { "GlacierMap", 7, 25 },
        { "GrulkesAbstractMap", 6, 18 }, { "GrulkesImageMap", 6, 18 },
        { "GuideMap", 1, 10 }, { "HunterPKMap", 1, 20 }, { Warriors, 1, 5 },
    };

    public static TheoryData<string> Names { get; } = [.. ContentFolder.Shipped.List("maps", ".txt")];

    [Theory]
    [MemberData(nameof(Maps))]
    public void EveryBedIsInReachOfTheOwnersAndOfEveryHunterCell(string name, int fewestRooms, float longestWalk)
    {
        using var game = GameDriver.Bare();
        var board = BoardBuilder.Build(new SceneObject(name), name);
        // Six rooms or more marks a map whose walks are measured from the world's origin and whose
        // middle must be corridor; on the smaller ones the walk begins at the player's start.
        var hasBots = fewestRooms >= 6;

        Assert.True(board.Rooms.Count >= fewestRooms);
        Assert.True(board.Plan.Lairs.Count >= (fewestRooms > 1 ? 3 : 1));
        foreach (var room in board.Rooms)
        {
            var walk = AStar.FindPathClosest(board.Walls, hasBots ? default : board.PlayerStart, room.Bed.Position);
            Assert.NotNull(walk);
            // The length is the sum of the legs between neighbouring path points. The lower bound
            // of 1.5 also fails a bed that lies practically on the starting point.
            Assert.InRange(walk.Zip(walk.Skip(1), Vector2.Distance).Sum(), 1.5f, longestWalk);
            Assert.All(
                board.HunterCells.Children,
                lair => Assert.NotNull(AStar.FindPathClosest(board.Walls, lair.Position, room.Bed.Position)));
        }

        Cell[] starts = [new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(0, 0), new(1, 0), new(-1, 1)];
        if (hasBots)
            Assert.All(starts, cell => Assert.Equal(CellKind.Corridor, board.Plan[cell]));
        if (fewestRooms == 7)
            Assert.All(board.Rooms, room => Assert.NotNull(room.BeanFloor));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void RoomsAreSealedAndOfAFairSizeAndTheirBedsCannotBeReachedFromOutside(string name)
    {
        using var game = GameDriver.Bare();
        var plan = MapPlan.Load(name);
        // Slots, platforms, corridor and whatever else is neither snow nor wall count as walkable.
        var walkable = plan.Cells.Where(cell => plan[cell] is not (CellKind.Snow or CellKind.Wall)).ToList();

        Assert.Contains(plan.PlayerStart, walkable);
        // Diagonal neighbours count too, so a gap at the corner of a wall fails as surely as a
        // missing wall.
        Assert.DoesNotContain(
            walkable, cell => Utils.EightDirections.Any(step => plan[cell + step] == CellKind.Snow));
        // A cell claimed by two rooms would make the sum too large, and a room cell that no room
        // lists would make it too small.
        Assert.Equal(plan.Cells.Count(plan.IsInRoom), plan.Rooms.Sum(room => room.Cells.Count));
        foreach (var room in plan.Rooms)
        {
            foreach (var outside in walkable.Except(room.Cells))
            {
                // Distance is taken from the nearest edge of the outside cell, not its centre: a
                // cell two columns from the bed is 1.5 away, since someone may stand at its very
                // edge.
                var nearest = Box.Around(outside.ToVector(), Vector2.One).Nearest(room.Bed.ToVector());
                Assert.True(
                    Vector2.Distance(nearest, room.Bed.ToVector()) >= Room.LieDownCells, $"{outside} is near the bed {room.Bed}");
            }

            Assert.InRange(room.Cells.Count(cell => plan[cell] is CellKind.Slot or CellKind.Platform), 10, 25);
            Assert.Equal(name == Warriors, room.Door is null);
            if (name == Warriors)
                continue;
            Assert.DoesNotContain(
                room.Cells, cell => Utils.EightDirections.Any(step => plan[cell + step] == CellKind.Corridor));
        }
    }

    [Theory]
    [InlineData("theme: inn\ncorner: 0, 0\nplayer: 0, 0\n\n#?#", "line 5, column 2")]
    [InlineData("theme: inn\ncorner: 0, 0\n\n###", "player")]
    [InlineData("theme: inn\ncorner: 0\nplayer: 0, 0\n\n###", "is no cell")]
    [InlineData("theme: inn\ncorner: 0, 0\nplayer: 0, 0\n\n+_A+", "more than one way in")]
    [InlineData("theme: inn\ncorner: 0, 0\nplayer: 0, 0\n\n+A_B", "more than one bed")]
    public void AFaultyMapIsRefusedWithItsFileAndTheFault(string text, string fault)
    {
        var message = Assert.Throws<ContentException>(() => new MapPlan("Bad", text)).Message;

        Assert.StartsWith("maps/Bad.txt", message);
        Assert.Contains(fault, message);
    }
}
