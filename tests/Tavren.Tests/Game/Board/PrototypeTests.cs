/*
 * Exercises small stand-alone components on scenes built by hand: a ball and paddle, a bomb, a
 * click on ground tiles and a grid of ground cells. Each test starts a bare game, adds the objects
 * it needs under the scene root, drives frames or input, and reads tiles and positions back. The
 * tile tests share AddMap, which sets up camera and grid once, and Click, which relies on that
 * camera.
 */
namespace Tavren.Tests;

public sealed class PrototypeTests
{
    private static readonly Sprite Stone = Tile("stone");
    private static readonly Sprite Special = Tile("special");

    [Fact]
    public void ABallBreaksTheTileItHitsAndEndsTheGameWhenItIsLost()
    {
        using var game = GameDriver.Bare();
        var grid = Scene.Root.AddChild("Grid").Add(new Grid { CellSize = 1 });
        var wall = grid.Owner.AddChild("Wall").Add(new TileMap(grid, default, new(2, 1)) { IsSolid = true });
        // The ball starts at y 2, between the wall's row and the end zone at y 5, so it has to
        // bounce back for both to be hit. At x 0.5 with radius 0.2 it stays within the first
        // column, which is why the second tile must survive.
        wall[new(0, 0)] = wall[new(1, 0)] = Stone;
        var ball = Scene.Root.AddChild("Ball", new(0.5f, 2));
        ball.Add(new Body { Radius = 0.2f, Bounciness = 1 });
        ball.Add(new Ball { Wall = wall.Owner, initialVelocity = new(0, 5) });
        var end = Scene.Root.AddChild("End", new(0.5f, 5));
        end.Add(new Trigger { Size = Vector2.One });
        end.Add(new GameEnd { FirstScene = new("First", _ => { }) });

        game.Until(() => Scene.Name == "First");
        Assert.Equal((false, true), (wall.HasTile(new(0, 0)), wall.HasTile(new(1, 0))));
    }

    [Fact]
    public void APaddleFollowsTheHorizontalKeys()
    {
        using var game = GameDriver.Bare();
        var paddle = Scene.Root.AddChild("Paddle");
        paddle.Add(new Body { Radius = 0.2f });
        paddle.Add(new Brick { moveSpeed = 2 });
        game.Steer(new(-1, 1));
        game.Advance(1);
        // Speed 2 for one second gives 2 units to the left; the upward half of the steering must
        // leave no trace.
        Assert.True(Vector2.Distance(new(-2, 0), paddle.Position) < 0.1f);
    }

    [Fact]
    public void ABombSparesTheBorderAndBlowsUpTheRestOfItsCross()
    {
        using var game = GameDriver.Bare();
        var (front, back) = (AddMap("Foreground"), AddMap("Background"));
        var scorched = Tile("scorched");
        (front[new(0, 0)], front[new(2, 0)], front[new(1, 1)]) = (Special, Stone, Stone);
        var bang = new Template("Bang", _ => { });
        front.Grid.Owner.Add(new MouseClickBomb { m_Border = Special, m_ExplodedFloor = scorched, m_Explosion = bang });

        // The clicked cell is itself border and stays. Two cells along the row is cleared, while
        // the diagonal neighbour keeps its front tile.
        Click(game, front, new(0, 0));
        Assert.Equal((Special, null, Stone), (front[new(0, 0)], front[new(2, 0)], front[new(1, 1)]));
        Assert.Equal((scorched, null), (back[new(1, 1)], back[new(-1, 0)]));
        // Eight explosions match four arms of two cells, with none for the border tile in the
        // middle.
        Assert.Equal(8, game.FindAll("Bang").Count());
    }

    /// <summary>
    /// Column 0 is plain ground, which is marked and turns to water. Column 1 is water already, so
    /// it gets no mark and stays water. Column 2 has no tile: it is marked, but there is nothing to
    /// flood.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(1, 0, true)]
    [InlineData(2, 1, false)]
    public void AClickMarksAnyCellButWaterAndFloodsOnlyGround(int column, int mark, bool isWater)
    {
        using var game = GameDriver.Bare();
        var ground = AddMap("Ground");
        (ground[new(0, 0)], ground[new(1, 0)]) = (Stone, Special);
        ground.Grid.Owner.Add(new TileMapClickTest { m_Water = Special });

        var cell = new Cell(column, 0);
        Click(game, ground, cell);
        Assert.Equal(mark, ground.Grid.Owner.Get<CellProperties>()[cell, TileMapClickTest.k_Key]);
        Assert.Equal(isWater, ground[cell] == Special);
    }

    [Fact]
    public void TheGroundIsLaidOutColumnByColumnFromTheTop()
    {
        using var game = GameDriver.Bare();
        var ground = Scene.Root.AddChild("Ground");
        var manager = ground.Add(new GroundManager { Ground = ground, GroundCell = new("Cell", _ => { }), cellWidth = 2 });
        game.Frame();
        var places = manager.Cells.ConvertAll(cell => cell.LocalPosition);
        // Seven columns from x -6 to 6 in steps of 2, times five rows from y 2 to -2, make 35. The
        // second place is below the first, which shows that columns are filled before rows.
        Assert.Equal((35, new(-6, 2), new(-6, 1), new(6, -2)), (places.Count, places[0], places[1], places[^1]));
    }

    private static Sprite Tile(string key) => new() { Key = key, Size = Vector2.One };

    /// <summary>
    /// The first call creates the camera, the grid and its cell properties; later calls find that
    /// grid and add another layer to it. A layer covers cells -3 to 3 both ways.
    /// </summary>
    private static TileMap AddMap(string name)
    {
        if (Scene.First<Grid>() is not { } grid)
        {
            Scene.Root.AddChild("Camera").Add<Camera>();
            grid = Scene.Root.AddChild("Grid").Add(new Grid { CellSize = 1 });
            grid.Owner.Add<CellProperties>();
        }

        return grid.Owner.AddChild(name).Add(new TileMap(grid, new(-3, -3), new(7, 7)));
    }

    /// <summary>
    /// The cell's centre is turned into a screen point by the main camera, so AddMap must have been
    /// called first.
    /// </summary>
    private static void Click(GameDriver game, TileMap map, Cell cell)
    {
        game.Frame();
        game.TapAt(Vector2.Transform(map.Grid.CellCenter(cell), Camera.Main!.WorldToScreen));
    }
}
