namespace Tavren.Game.Scenes;

/// <summary>What the build menu and the hunter's shop are made of: a sheet with rows of offers.</summary>
internal static class OfferSheet
{
    public const float RowWidth = 920;
    public const float RowHeight = 190;
    public const float ButtonX = 326;
    public const float ButtonWidth = 232;
    public const float ButtonHeight = 150;

    /// <summary>A parchment sheet with a "CloseBtn". It is opened so often that it is up almost at once.</summary>
    public static SceneObject AddSheet(SceneObject root)
    {
        var sheet = root.AddImage("BgImage", "Ui/panel", 0, 0, 1060, 930).Owner.Pin(Anchor.Bottom, Anchor.Bottom);

        // A wide window has room for the sheet beside the slot that it is about.
        sheet.Add(new ShapedPlace(new(Anchor.Bottom, 0, 0), new(Anchor.Bottom, 960, 30, 1.1f)));
        sheet.Add<PointerTarget>();
        sheet.Add(new Clip { PlaysOnEnable = true, UsesRealTime = true })
            .Drift(sheet, new Vector2(0, -90), default, 0.1f, Ease.OutQuad);
        sheet.AddCloseButton().Owner.LocalPosition = new Vector2(-52, -48);
        return sheet;
    }

    public static SceneObject AddHeader(SceneObject sheet, string name, string term, float y)
    {
        var header = sheet.AddBox(name, 0, y).Pin(Anchor.Top);
        header.AddRibbon(term, 620);
        header.Child("Ribbon").LocalPosition = default;
        return header;
    }

    public static void AddCard(SceneObject row)
    {
        row.Rect.Size = new Vector2(RowWidth, RowHeight);
        row.AddImage("Image", "Ui/card").Owner.Stretch();
        row.AddImage("IconBack", "Ui/cardLit", -366, 2, 156, 156);
    }

    public static Image AddIcon(SceneObject row, string? key = null) => row.AddImage("Icon", key, -366, 2, 128, 128);

    public static Label AddName(SceneObject row) => row.AddInk("Name", null, -36, 56, 470, 52, 42).Aligned(Anchor.Left);

    public static Label AddDetail(SceneObject row) =>
        row.AddInk("Detail", null, -36, -26, 470, 112, Ui.SmallSize).Aligned(Anchor.TopLeft).Tinted(Palette.Wood);

    /// <summary>The whole row takes the click, though only its "Face" looks like a button and sinks.</summary>
    public static Button AddRowButton(SceneObject row, string name, Face face)
    {
        var button = row.AddChild(name);
        button.Rect.Pivot = new Vector2(0.5f + (ButtonX / RowWidth), 0.5f);
        button.Stretch().AddImage("Face", $"Ui/button{face}", ButtonX, 0, ButtonWidth, ButtonHeight);
        return button.AsButton();
    }

    /// <summary>The video mark and the word that goes with it, to lie on a blue button.</summary>
    public static SceneObject AddVideoMark(SceneObject parent)
    {
        var mark = parent.AddRow("Video", height: 70, spacing: 8);
        mark.AddImage("Icon", "Icon/video", width: 66, height: 66);
        mark.AddLabel("Text", "BuildMenuFree", 0, 0, 0, 0, 42);
        return mark;
    }
}
