namespace Tavren.Game.Scenes;

/// <summary>
/// The kit that every screen is made of. Each Add… makes a child and returns the part that a screen needs to keep; places are
/// canvas units from the parent's centre, y up, until <c>Pin</c> or <c>Stretch</c> says otherwise.
/// </summary>
public static partial class Ui
{
    public const float TitleSize = 60;
    public const float ButtonTextSize = 50;
    public const float BodySize = 40;
    public const float SmallSize = 34;

    /// <summary>How far a caption's plate reaches past its text.</summary>
    private static readonly Vector2 CaptionMargin = new(16, 6);

    extension(SceneObject node)
    {
        /// <summary>An empty rectangle.</summary>
        public SceneObject AddBox(string name, float x = 0, float y = 0, float width = 0, float height = 0)
        {
            var box = node.AddChild(name, new Vector2(x, y));
            box.Rect.SizeDelta = new Vector2(width, height);
            return box;
        }

        /// <summary>An empty child that covers this object.</summary>
        public SceneObject Layer(string name) => node.AddChild(name).Stretch();

        /// <summary>Ties this object to a point of its parent; its position now counts from there.</summary>
        public SceneObject Pin(Vector2 anchor, Vector2? pivot = null)
        {
            node.Rect.AnchorMin = node.Rect.AnchorMax = anchor;
            node.Rect.Pivot = pivot ?? node.Rect.Pivot;
            return node;
        }

        /// <summary>Makes this object cover its parent, less the margins.</summary>
        public SceneObject Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            node.Rect.Fill(left, top, right, bottom);
            return node;
        }

        public SceneObject Scaled(float scale)
        {
            node.LocalScale = new Vector2(scale);
            return node;
        }

        public SceneObject Hidden() => node.SetActive(false);

        /// <summary>
        /// A picture, at its native size where none is given. One with borders stretches; any other keeps its shape. With no
        /// key, the rules fill it in later.
        /// </summary>
        public Image AddImage(string name, string? key, float x = 0, float y = 0, float width = 0, float height = 0)
        {
            var sprite = key is null ? null : Assets.Sprite(key);
            var native = sprite?.Size ?? default;
            return node.AddBox(name, x, y, width > 0 ? width : native.X, height > 0 ? height : native.Y)
                .Add(new Image { Sprite = sprite, KeepsAspect = sprite is not { IsSliced: true } });
        }

        /// <summary>A flat colour over this object.</summary>
        public Image AddShade(string name, Color color) =>
            node.Layer(name).Add(new Image { Sprite = Sprite.Solid, Color = color });

        /// <summary>White text with a dark outline, for pictures and buttons. With no term, the rules fill it in later.</summary>
        public Label AddLabel(string name, string? term, float x, float y, float width, float height, float size = BodySize) =>
            node.AddBox(name, x, y, width, height).Add(new Label { Term = term, FontSize = size, Outline = Palette.Outline });

        /// <summary>
        /// White text on a dark plate that keeps to the size of its lines, for a caption over the board, which must not
        /// show through it. The plate is the sibling before the label, named as it is with "Plate" after.
        /// </summary>
        public Label AddCaption(string name, string? term, float x, float y, float width, float height, float size = SmallSize)
        {
            var plate = node.AddImage(name + "Plate", "Ui/caption", x, y).Owner;
            var caption = node.AddLabel(name, term, x, y, width, height, size);
            plate.Add(new FitsCaption(caption, CaptionMargin));
            return caption;
        }

        /// <summary>Dark brown text, for parchment.</summary>
        public Label AddInk(string name, string? term, float x, float y, float width, float height, float size = BodySize) =>
            node.AddBox(name, x, y, width, height).Add(new Label { Term = term, FontSize = size, Color = Palette.Ink });

        /// <summary>Children side by side, centred; a label of width 0 in it is as wide as its text.</summary>
        public SceneObject AddRow(string name, float x = 0, float y = 0, float height = 0, float spacing = 10) =>
            node.AddBox(name, x, y, 0, height)
                .Add(new StackLayout { IsHorizontal = true, Spacing = spacing, FitsChildren = true }).Owner;

        /// <summary>Children one below the other, centred.</summary>
        public SceneObject AddColumn(string name, float x = 0, float y = 0, float width = 0, float spacing = 10) =>
            node.AddBox(name, x, y, width).Add(new StackLayout { Spacing = spacing, FitsChildren = true }).Owner;

        /// <summary>A row named <paramref name="name"/> of an "Icon" and the label "Cost", which is returned.</summary>
        public Label AddPrice(string name, string iconKey, float x = 0, float y = 0, float size = 44)
        {
            var row = node.AddRow(name, x, y, size * 1.3f, spacing: 6);
            row.AddImage("Icon", iconKey, width: size * 1.25f, height: size * 1.25f);
            return row.AddLabel("Cost", null, 0, 0, 0, 0, size);
        }

        /// <summary>A trough, and in it the returned "Fill", whose fill amount is the bar.</summary>
        public Image AddBar(string name, Color color, float x, float y, float width, float height = 40)
        {
            var fill = node.AddImage(name, "Ui/barBack", x, y, width, height).Owner.AddImage("Fill", "Ui/barFill");
            fill.Owner.Stretch();
            fill.Color = color;
            return fill;
        }

        /// <summary>
        /// A list that scrolls, as "Viewport/Content" below the view; its content stacks and grows with its children.
        /// </summary>
        public ScrollView AddScrollList(
            string name, float x, float y, float width, float height, bool isHorizontal = false, float spacing = 10)
        {
            var view = node.AddBox(name, x, y, width, height);
            var content = view.Layer("Viewport").Add<ClipMask>().Owner.AddChild("Content");
            (content.Rect.AnchorMin, content.Rect.AnchorMax, content.Rect.Pivot) = isHorizontal
                ? (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left)
                : (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
            content.Add(new StackLayout { IsHorizontal = isHorizontal, Spacing = spacing, FitsChildren = true });
            return view.Add(new ScrollView { Content = content, IsHorizontal = isHorizontal });
        }
    }

    extension(Label label)
    {
        /// <summary>Keeps the text to a side or corner of its rectangle.</summary>
        public Label Aligned(Vector2 alignment)
        {
            label.Alignment = alignment;
            return label;
        }
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }
    }
}
