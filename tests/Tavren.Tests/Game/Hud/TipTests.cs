/*
 * Checks the short tips that rise over the screen: that they are reused, and that they keep clear
 * of each other, of the popups beneath them and of the window's edge. The layout tests provoke a
 * tip, then step frame by frame until it is gone, testing its drawn place in each frame. A limit
 * of 200 frames in those loops turns a tip that never leaves into a failure instead of an endless
 * run.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Tests;

public sealed class TipTests
{
    [Fact]
    public void ATipOnScreenIsNeverOverwrittenAndAFinishedOneIsReused()
    {
        using var game = GameDriver.AtMenu();
        GUIManager.Instance.ShowTip("first");
        GUIManager.Instance.ShowTerm("TipGetCoins", "TipGetCoinNum", 5);
        // The number passed with the term is filled into its text, and both tips are on screen
        // together, the older first.
        Assert.Equal(["first", "Gems +5"], game.Texts.TakeLast(2));
        var (older, newer) = (game.FindAll("Tip/Image").First(), game.FindAll("Tip/Image").Last());
        // A distance of at least one plate height between the two positions means that the plates
        // cannot overlap vertically.
        Assert.True(older.Position.Y - newer.Position.Y >= newer.Rect.Height);

        game.Advance(3);
        Assert.False(game.Sees("first"));
        GUIManager.Instance.ShowTip("third");
        // The first tip has ended by now, so the third takes over its object and the count stays
        // at two.
        Assert.Equal(2, Scene.All<TipUI>().Count);
    }

    [Fact]
    public void ATipRisesClearOfTheTextsOfAMenuThatOpensUnderIt()
    {
        using var game = GameDriver.InMatch(GameModes.SinglePlayer);
        var room = game.SkipToBed();
        // Enough gold for the first row to be bought; the second slot's menu then opens while the
        // tip is still rising.
        DataManager.Instance.Gold = 1000;
        game.OpenSlot(room.FloorGrounds[0]);
        game.TapRow(0);
        game.OpenSlot(room.FloorGrounds[1]);

        AssertClearAllTheWayUp(game, game.Find("BuildingList"));
    }

    [Fact]
    public void TheGemsOfAWinStayOffTheChestsThatFollowThem()
    {
        using var game = GameDriver.InMatch(GameModes.MultiPlayer, options: new RunOptions().With("MultiLevelProgress", 1), level: 9002);
        GameManager.Instance.GameOver(isWin: true);
        game.Until(() => game.CanTap("ClaimNode/ClaimBtn"));
        game.Tap("ClaimNode/ClaimBtn");
        // The chests open while the tip from the claim is still up, which is the overlap under
        // test.
        game.Until(() => game.IsShown("MysteryPopup"));

        AssertClearAllTheWayUp(game, game.Find("MysteryPopup"));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TwoTipsKeepOffEachOtherWhileTheyDodgeTheTextsOfAMenu(int width, int height)
    {
        using var game = GameDriver.AtMenu(new() { Size = new(width, height), Language = "Japanese" });
        game.Press("RoleBtn");
        game.SelectTile(10004);
        game.Tap("Card2/SkillInfo/ObtainBtn");
        game.Frame();
        game.Tap("Card2/SkillInfo/ObtainBtn");

        // Each makes way for the other in its own layout, so they settle a frame after the second shows.
        game.Frame();
        var plates = game.FindAll("Tip/Image").ToList();
        Assert.Equal(2, plates.Count(plate => plate.IsActive));
        // Ends as soon as one of the two plates is gone, since a single plate has nothing left to
        // collide with.
        for (var frames = 0; plates.All(plate => plate.IsActive); frames++, game.Frame())
        {
            var (older, newer) = (Drawn(plates[0]), Drawn(plates[1]));
            Assert.False(older.Overlaps(newer), $"frame {frames}: {older} and {newer}");
            Assert.InRange(frames, 0, 200);
        }
    }

    /// <summary>
    /// Tips that stepped down out of the way on a tall window, and a window then made as short and wide as it goes, or the
    /// other way round.
    /// </summary>
    [Theory]
    [InlineData(400, 1400, 1982, 272)]
    [InlineData(400, 1400, 1280, 720)]
    [InlineData(240, 1440, 2560, 240)]
    [InlineData(2560, 240, 240, 1440)]
    [InlineData(240, 240, 240, 240)]
    public void EveryTipOfTheMenuStaysOnScreenWhenTheWindowChangesItsShape(int width, int height, int toWidth, int toHeight)
    {
        using var game = GameDriver.AtMenu(new() { Size = new(width, height), Language = "Japanese" });
        game.Press("RoleBtn");
        game.SelectTile(10004);
        // The taps come 0.4 s apart, so several tips are up at different heights when the window
        // changes.
        for (var tips = 0; tips < 4; tips++, game.Advance(0.4f))
            game.Tap("Card2/SkillInfo/ObtainBtn");

        // The size changes under tips that are already placed, so they have to find their place
        // again in the new shape.
        Display.Size = new(toWidth, toHeight);
        for (var frames = 0; game.IsShown("Tip/Image"); frames++)
        {
            game.Frame();
            Assert.Empty(game.TextProblems());
            Assert.InRange(frames, 0, 200);
        }
    }

    /// <summary>
    /// The layout bounds leave out the offset by which a plate dodges, so it is added to get the
    /// place where the plate is seen.
    /// </summary>
    private static Box Drawn(SceneObject plate) => plate.Rect.CanvasBounds.Moved(plate.Look.Offset);

    /// <summary>Frame by frame until the tip is gone, where it is drawn, against every text and button of the popup.</summary>
    private static void AssertClearAllTheWayUp(GameDriver game, SceneObject popup)
    {
        var plate = game.Find("Tip/Image");
        for (var frames = 0; plate.IsActive; frames++, game.Frame())
        {
            var drawn = plate.Rect.CanvasBounds;
            drawn = new Box(drawn.Min + plate.Look.Offset, drawn.Max + plate.Look.Offset);
            // Gathered anew in each frame, because the popup may still be moving. Empty labels and
            // buttons that do not react are left out, as covering them hides nothing. Text bounds
            // are local to their label and have to be transformed before they can be compared with
            // the plate.
            var marks = popup.AllInChildren<Label>().Where(label => label.Text.Length > 0)
                .Select(label => (label.Text, Box: label.TextBounds.Transform(label.Owner.ToWorld)))
                .Concat(popup.AllInChildren<Button>().Where(button => button.Reacts)
                    .Select(button => (button.Owner.Path, Box: button.Owner.Rect.CanvasBounds)));
            Assert.DoesNotContain(marks, mark => mark.Box.Overlaps(drawn));
            Assert.InRange(frames, 0, 200);
        }
    }
}
