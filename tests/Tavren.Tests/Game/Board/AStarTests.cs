/*
 * Tests AStar.FindPathClosest in two ways: on small drawn maps with known corners, and against
 * NaivePathSearch on random maps, where even the choice among equally good paths must agree. Both
 * build their TileMap through Map.
 */
namespace Tavren.Tests;

public sealed class AStarTests
{
    [Theory]
    [InlineData("S...G", "0,0 4,0")]
    [InlineData("##G|##.|S..", "0,0 2,0 2,2")]
    [InlineData("#G|S.", "0,0 1,0 1,1")]
    [InlineData("..G|...|S..", "0,0 2,2")]
    [InlineData("S#G", null)]
    [InlineData("S..X.", "0,0 2,0")]
    [InlineData("..X|S..", "0,0 1,1")]
    [InlineData("S.#X#", "0,0 1,0")]
    [InlineData("SX.", "0,0")]
    [InlineData("S#.X", null)]
    public void FindsTheCornersOfTheWayToAGoalOrToTheFloorBesideIt(string picture, string? expected)
    {
        using var game = GameDriver.Bare();
        // Pictures are drawn top row first, so reversing puts the bottom row at y = 0. In "#G|S."
        // S is 0,0 and G is 1,1, and the wall beside the diagonal forces the corner at 1,0.
        var rows = picture.Split('|').Reverse().ToArray();
        Cell Find(params char[] marks) => rows.Select((row, y) => new Cell(row.IndexOfAny(marks), y)).First(cell => cell.X >= 0);
        var map = Map(default, new Cell(rows[0].Length, rows.Length), cell => rows[cell.Y][cell.X] is '#' or 'X');

        var path = AStar.FindPathClosest(map, Find('S'), Find('G', 'X'));

        Assert.Equal(expected, path is null ? null : string.Join(' ', path.Select(cell => $"{cell.X},{cell.Y}")));
    }

    [Fact]
    public void GivesTheVeryPathsOfThePlainSearchTiesIncluded()
    {
        using var game = GameDriver.Bare();
        var dice = new Rng(7);
        var found = 0;
        for (var round = 0; round < 60; round++)
        {
            var size = new Cell(dice.Range(4, 30), dice.Range(4, 30));
            // The chance of a wall cycles through 0, 0.11, 0.22 and 0.33, and the fixed seed
            // repeats the same maps on each run.
            var map = Map(new Cell(-5, -3), size, _ => dice.Value < round % 4 * 0.11f);
            Cell Anywhere(int beyond) =>
                map.Origin + new Cell(dice.Range(-beyond, size.X + beyond), dice.Range(-beyond, size.Y + beyond));
            for (var trip = 0; trip < 25; trip++)
            {
                var (start, goal) = (Anywhere(beyond: 1), Anywhere(beyond: 0));
                if (!map.IsCellEmpty(goal))
                    continue;
                var expected = NaivePathSearch.FindPath(map, start, goal);
                Assert.Equal(expected, AStar.FindPathClosest(map, start, goal));
                found += expected is null ? 0 : 1;
            }
        }

        // Of 60 × 25 = 1500 trips, at least 500 must find a path and at least 100 must not, so the
        // agreement cannot rest on nulls alone.
        Assert.InRange(found, 500, 1400);
    }

    private static TileMap Map(Cell origin, Cell size, Func<Cell, bool> isWall)
    {
        var map = new TileMap(new SceneObject("Grid").Add(new Grid { CellSize = 1 }), origin, size);
        for (var i = 0; i < size.X * size.Y; i++)
        {
            var cell = origin + new Cell(i % size.X, i / size.X);
            map[cell] = isWall(cell) ? Sprite.Solid : null;
        }

        return map;
    }
}
