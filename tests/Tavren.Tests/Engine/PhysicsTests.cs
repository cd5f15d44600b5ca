/*
 * Drives bodies against walls, doors and triggers in a bare game and checks where they end up and
 * what is reported. Each test opens its GameDriver first, because the helpers then add their
 * objects to the shared Scene.Root. Body.Move takes effect at once, so positions are checked
 * straight after it, while squeezing and trigger reports are checked after game.Advance.
 */
namespace Tavren.Tests;

public sealed class PhysicsTests
{
    private const float Radius = 0.25f;

    [Theory]
    [InlineData(0.1f)]
    [InlineData(5)]
    [InlineData(400)]
    public void NoStrideCarriesABodyThroughAWallOrAThinDoor(float stride)
    {
        using var game = GameDriver.Bare();
        AddWallAt(column: 2);
        Scene.Root.AddChild("Door", new(-2, 0)).Add(new Blocker { Size = new(0.02f, 4) });
        var body = AddBody(default);

        // Column 2 starts at x = 2, so the body stops at 1.75. At stride 400 a single move would
        // land far beyond the wall if only its end point were tested.
        for (var i = 0; i < 50; i++)
            body.Move(new(stride, 0));
        Assert.Equal(2 - Radius, body.Owner.Position.X, 3);

        for (var i = 0; i < 50; i++)
            body.Move(new(-stride, 0));
        Assert.Equal(-1.99f + Radius, body.Owner.Position.X, 3);
    }

    [Fact]
    public void ABodySlidesAlongAWallWithoutSnaggingOnItsSeams()
    {
        using var game = GameDriver.Bare();
        AddWallAt(column: 2);
        var body = AddBody(new(2 - Radius, -4));
        // A second body stands in the way at y = 0, and the walker must still cover 100 × 0.08 = 8
        // units, from -4 to 4, while pressing into the wall.
        AddBody(new(2 - Radius, 0));
        for (var i = 0; i < 100; i++)
            body.Move(new(0.08f, 0.08f));
        Assert.Equal(4, body.Owner.Position.Y, 2);
    }

    [Fact]
    public void ADoorThatClosesOnABodySqueezesItOut()
    {
        using var game = GameDriver.Bare();
        var body = AddBody(new(0.1f, -0.05f));
        Scene.Root.AddChild("Door").Add(new Blocker { Size = new(2, 0.4f) });
        game.Advance(0.1f);
        // The centre starts 0.15 from the door's lower face and 0.25 from its upper one, so the
        // body leaves downwards, to -0.2 - 0.25 = -0.45.
        Assert.Equal(-0.2f - Radius, body.Owner.Position.Y, 3);
    }

    [Theory]
    [InlineData("walks away")]
    [InlineData("body off")]
    [InlineData("body destroyed")]
    [InlineData("trigger off")]
    [InlineData("trigger moved")]
    public void ATriggerReportsOneEntryAndOneExitHoweverTheVisitEnds(string ending)
    {
        using var game = GameDriver.Bare();
        var diary = new List<string>();
        var cell = Scene.Root.AddChild("cell").Add(new Trigger { Size = Vector2.One }).Owner.Add(new Recorder(diary)).Owner;
        var body = AddBody(default);
        game.Advance(0.2f);

        Action end = ending switch
        {
            "walks away" => () => body.Move(new(3, 0)),
            "body off" => () => body.Owner.SetActive(false),
            "body destroyed" => body.Owner.Destroy,
            "trigger off" => () => cell.SetActive(false),
            _ => () => cell.Position = new(9, 9),
        };
        end();
        game.Advance(0.2f);

        // The filter drops the Recorder's other entries, such as the one for disabling the cell.
        Assert.Equal(["cell enter", "cell exit"], diary.Where(entry => entry is "cell enter" or "cell exit"));
    }

    private static Body AddBody(Vector2 position) => Scene.Root.AddChild("Walker", position).Add(new Body { Radius = Radius });

    private static void AddWallAt(int column)
    {
        var grid = Scene.Root.AddChild("Grid").Add(new Grid { CellSize = 1 });
        var walls = grid.Owner.Add(new TileMap(grid, new(-10, -10), new(20, 20)) { IsSolid = true });
        for (var y = -10; y < 10; y++)
            walls[new(column, y)] = Sprite.Solid;
    }
}
