/*
 * Checks how clicks, drags, the wheel, window sizes and long texts act on the interface. Each test
 * builds a small scene on a bare game, sends input through the driver or the pointer, and looks at
 * the tap count or the layout. The count is shared by the buttons and the board's slot, and starts
 * at zero because xUnit creates a new instance for each test.
 */
using Tavren.Game.Scenes;

namespace Tavren.Tests;

public sealed class InterfaceTests
{
    private int taps;

    [Fact]
    public void TenClicksWithinOneFrameAreTenTaps()
    {
        using var game = GameDriver.Bare();
        var point = GameDriver.ScreenPoint(AddButton(AddCanvas(), "Go"));
        // No frame runs in between, so the presses must be queued; reading only the pointer's
        // latest state would lose them.
        for (var i = 0; i < 10; i++)
        {
            game.Runtime.Pointer.Press(point);
            game.Runtime.Pointer.Release(point);
        }

        game.Frame();
        Assert.Equal(10, taps);
    }

    [Fact]
    public void TheInterfaceTakesAPressBeforeTheBoardAndADragIsNoTap()
    {
        using var game = GameDriver.Bare();
        Scene.Root.AddChild("Camera").Add<Camera>();
        var slot = Scene.Root.AddChild("Slot").Add(new TapArea { Size = new(6) });
        slot.Tapped.AddListener(() => taps++);
        var cover = AddCanvas().Layer("Cover").Add<PointerTarget>().Owner;
        var middle = Display.Size / 2;

        game.TapAt(middle);
        // The driver refuses to tap what is covered, which confirms that the cover is really in
        // the way.
        Assert.Throws<DriverException>(() => game.Tap("Slot"));
        cover.SetActive(false);
        // The cover is gone now, so only the movement of 60 keeps this from being a tap.
        game.Drag(middle, middle + new Vector2(60, 0));
        Assert.Equal(0, taps);

        game.Tap("Slot");
        Assert.Equal(1, taps);
    }

    [Fact]
    public void AScrollViewClipsItsRowsAndFollowsDragAndWheelToItsEnds()
    {
        using var game = GameDriver.Bare();
        var list = AddCanvas().AddScrollList("List", 0, 0, 400, 400, spacing: 0);
        var rows = Enumerable.Range(0, 8).Select(i => AddButton(list.Content, $"Row{i}")).ToList();
        game.Frame();
        // Rows are 100 high in a view of 400, so four fit and the fifth is clipped.
        Assert.Equal([true, true, true, true, false], rows.Take(5).Select(game.CanTap));

        var start = GameDriver.ScreenPoint(rows[3]);
        // Starts on a button, which must not count as a tap. The 900 exceed the 400 that can be
        // scrolled, so the list stops at its lower end, position 0.
        game.Drag(start, start - new Vector2(0, 900));
        Assert.Equal((0, 0f), (taps, list.NormalizedPosition.Y));
        Assert.True(game.CanTap(rows[7]) && !game.CanTap(rows[3]));

        game.Advance(1);
        game.Wheel(list.Owner, 9);
        game.Advance(1);
        Assert.Equal(1, list.NormalizedPosition.Y);
    }

    /// <summary>
    /// The canvas never gets smaller than 1080 by 1920. At 1920x1080 the height decides, 1920 /
    /// 1080 * 1920 = 3413 wide; at 400x1000 the width does, 1080 / 400 * 1000 = 2700 high.
    /// </summary>
    [Theory]
    [InlineData(405, 720, 1080, 1920)]
    [InlineData(1920, 1080, 3413, 1920)]
    [InlineData(400, 1000, 1080, 2700)]
    public void AWindowOfAnotherShapeShowsMoreCanvasAndAnchorsFollow(int width, int height, int canvasWidth, int canvasHeight)
    {
        using var game = GameDriver.Bare();
        var canvas = AddCanvas();
        var corner = canvas.AddBox("Corner", 0, 0, 10, 10).Pin(Anchor.TopRight);
        // Lays the canvas out at the old size first, so that the resize has something to change.
        game.Frame();
        Display.Size = new(width, height);
        game.Frame();

        Assert.Equal((canvasWidth, canvasHeight), ((int)MathF.Round(canvas.Rect.Width), (int)MathF.Round(canvas.Rect.Height)));
        Assert.True(Vector2.Distance(new(width, 0), GameDriver.ScreenPoint(corner)) < 0.1f);
    }

    [Theory]
    [InlineData("short", false, false)]
    [InlineData("two lines of plain words", false, false)]
    [InlineData("没有空格的文字也会换行", false, false)]
    [InlineData("a text that needs more than the two lines", true, false)]
    [InlineData("Unbreakablewordthatneverfitsanywhere", false, true)]
    public void TextWrapsThenShrinksThenOverflows(string text, bool shrinksToFit, bool overflows)
    {
        using var game = GameDriver.Bare();
        var label = AddCanvas().AddLabel("Text", null, 0, 0, 300, 100, size: 40);
        label.Text = text;
        Assert.Equal(overflows, label.Overflows);

        var fitted = label.TextSize;
        // A height of 0 sets no limit, so the text returns to its full size; if it is now taller
        // than before, it had been shrunk.
        label.Owner.Rect.Height = 0;
        Assert.Equal(shrinksToFit, label.TextSize.Y > fitted.Y);
    }

    private static SceneObject AddCanvas() => Scene.Root.AddChild("Canvas").Add<Canvas>().Owner;

    private SceneObject AddButton(SceneObject parent, string name) =>
        parent.AddBox(name, 0, 0, 300, 100).Add<Button>().OnClick(() => taps++).Owner;
}
