/*
 * Builds a scene by code that shows a tiled room, animated characters, sparks, text, a scrolling
 * row, a button and a joystick together. The delegate in Template does the work: it adds the
 * camera and the board in world units, then a canvas whose panels are sized and placed in the
 * canvas's own, much larger numbers. Picture makes each panel and returns its object, which the
 * Add methods then fill with children and behaviour. Sprites and skeletons are looked up in Assets
 * by key, so a renamed asset has to be renamed here too.
 */
namespace Tavren.Playtest.Showcase;

/// <summary>One of everything that the engine can draw, built on the engine alone.</summary>
internal static class ShowcaseScene
{
    private static readonly Color Ink = Color.Hex(0x241a33);
    /// <summary>
    /// Counts the walls, so the floor inside is 5 by 3 cells.
    /// </summary>
    private static readonly Cell RoomSize = new(7, 5);

    public static Template Template { get; } = new("Showcase", scene =>
    {
        // The x of 3.15 is half the room's width, 7 cells of 0.9, so it has to change along with
        // RoomSize or CellSize.
        scene.AddChild("Camera", new Vector2(3.15f, -2.6f)).Add<Camera>();
        AddBoard(scene.AddChild("Board"));

        var canvas = scene.AddChild("Canvas");
        canvas.Add<Canvas>();
        AddLanguages(Picture(canvas, "Ui/panel", new(0, -90), new(940, 480)));
        AddScrollView(Picture(canvas, "Ui/card", new(0, -470), new(940, 240)));
        AddCounter(Picture(canvas, "Ui/buttonGreen", new(180, -760), new(520, 170)));
        var stick = Picture(canvas, "Ui/stickBase", new(-330, -770), new(300));
        stick.Add(new Joystick { Knob = Picture(stick, "Ui/stickKnob", default, new(140)), Reach = 90 });
    });

    private static void AddBoard(SceneObject board)
    {
        var grid = board.Add(new Grid { CellSize = 0.9f });
        var snow = Assets.Sprite("Tiles/snow1");
        var tiles = board.Add(new TileMap(grid, default, RoomSize) { Surroundings = _ => snow });
        // The range check matters because the mask below also asks about cells outside the room:
        // (-1, 0) would otherwise pass as a wall, since its y is 0.
        static bool IsWall(int x, int y) =>
            x >= 0 && y >= 0 && x < RoomSize.X && y < RoomSize.Y && (x % (RoomSize.X - 1) == 0 || y % (RoomSize.Y - 1) == 0);

        for (var y = 0; y < RoomSize.Y; y++)
        {
            for (var x = 0; x < RoomSize.X; x++)
            {
                // The order fixes the bits and must match the numbers in the wall sprites' names:
                // y + 1 is 1, x + 1 is 2, y - 1 is 4 and x - 1 is 8.
                bool[] neighbours = [IsWall(x, y + 1), IsWall(x + 1, y), IsWall(x, y - 1), IsWall(x - 1, y)];
                // The corner (0, 0) has walls at (0, 1) and (1, 0), so 1 + 2 picks wall3; (3, 0)
                // has them on either side, so 2 + 8 picks wall10.
                var mask = neighbours.Select((isWall, bit) => isWall ? 1 << bit : 0).Sum();
                tiles[new Cell(x, y)] = Assets.Sprite(IsWall(x, y) ? $"Tiles/inn/wall{mask}" : "Tiles/inn/room1");
            }
        }

        string[] buildings = ["Bed/bed7", "Tower/barrel9", "Power/power3", "Mine/mine2", "Door/door8"];
        // The five buildings take x from 1 to 5 in row 3, just inside the wall; a sixth would
        // stand on the wall at x = 6.
        foreach (var (index, sprite) in buildings.Select(key => Assets.Sprite($"TileImage/{key}")).Index())
            board.AddChild("Building", grid.CellCenter(new Cell(index + 1, 3))).Add<SpriteView>().Sprite = sprite;
        AddCharacter(board.AddChild("Defender", new Vector2(2, 1.1f)), "tavren02", "walk", 0.3f);
        AddCharacter(board.AddChild("Hunter", new Vector2(4, 1.1f)), "grulke09", "run_attack", 0.45f);
        board.AddChild("Glow", new Vector2(2, 1.5f))
            .Add(new Sparks { Sprite = Assets.Sprite("Effect/star"), IsStream = true, IsAdditive = true });
    }

    private static void AddCharacter(SceneObject target, string name, string animation, float scale)
    {
        var view = target.Add(new SkeletonView { UnitsPerPixel = scale / Sprite.PixelsPerUnit });
        view.Show(Assets.Content.Skeleton(name), name);
        view.Play(animation, loops: true);
    }

    private static void AddLanguages(SceneObject panel)
    {
        string[] lines = ["Hold the door until dawn! 0123", "守住房门，直到天亮！", "夜明けまでドアを守ろう！", "새벽까지 문을 지키세요!"];
        foreach (var (index, line) in lines.Index())
        {
            // Four lines land at 135, 45, -45 and -135, evenly about the middle; another line
            // needs a new start value. Even lines are plain ink and odd ones white with an ink
            // outline, so both ways of drawing text are seen.
            var label = panel.AddChild("Line", new Vector2(0, 135 - (90 * index))).Add(new Label { Text = line, FontSize = 50 });
            (label.Color, label.Outline) = index % 2 == 0 ? (Ink, Color.Clear) : (Color.White, Ink);
        }
    }

    private static void AddScrollView(SceneObject card)
    {
        var viewport = card.AddChild("Viewport");
        viewport.Rect.Fill(24, 16, 24, 16);
        viewport.Add<ClipMask>();
        var row = viewport.AddChild("Row");
        row.Add(new StackLayout { IsHorizontal = true, FitsChildren = true, Spacing = 16 });
        // Nine pictures of 200 with eight gaps of 16 make 1928, more than the card's 940, so there
        // is something to scroll. The key has a fixed 0 before the number, so it only suits single
        // digits.
        for (var i = 1; i <= 9; i++)
            Picture(row, $"Skin/grulke0{i}", default, new(200));
        card.Add(new ScrollView { Content = row, IsHorizontal = true });
    }

    private static void AddCounter(SceneObject button)
    {
        var taps = 0;
        var label = button.AddChild("Count", new Vector2(0, 8)).Add(new Label { Text = "Tap me", FontSize = 68, Outline = Ink });
        // The assignment's value is the new text, so one expression updates the label and prints
        // the same words. The count is raised first, so the first tap shows 1.
        button.Add(new Button { TapSound = "tap" }).Clicked.AddListener(() => Console.WriteLine(label.Text = $"Taps: {++taps}"));
    }

    private static SceneObject Picture(SceneObject parent, string key, Vector2 position, Vector2 size)
    {
        var picture = parent.AddChild(key, position);
        picture.Rect.Size = size;
        picture.Add<Image>().Sprite = Assets.Sprite(key);
        return picture;
    }
}
