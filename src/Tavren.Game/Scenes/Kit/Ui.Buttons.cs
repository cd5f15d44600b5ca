namespace Tavren.Game.Scenes;

public static partial class Ui
{
    /// <summary>How far above a button's middle its face is centred, because of its lip.</summary>
    public const float ButtonLift = 8;

    extension(SceneObject node)
    {
        /// <summary>Makes this object's rectangle tappable.</summary>
        public Button AsButton()
        {
            _ = node.Rect;
            return node.Add(new Button { TapSound = "tap" });
        }

        /// <summary>A chunky button; with a term, it has the caption "Text".</summary>
        public Button AddButton(string name, Face face, string? term, float x, float y, float width = 440, float height = 136)
        {
            var button = node.AddImage(name, $"Ui/button{face}", x, y, width, height).Owner;
            if (term is not null)
                button.AddLabel("Text", term, 0, ButtonLift, width - 50, height - 40, MathF.Min(ButtonTextSize, height * 0.42f));
            return button.AsButton();
        }

        /// <summary>
        /// A blue button whose mark "Video" and caption "Text" sit side by side, and stay centred without the mark.
        /// </summary>
        public Button AddVideoButton(string name, string term, float x, float y, float width = 500, float height = 140)
        {
            var button = node.AddButton(name, Face.Blue, null, x, y, width, height);
            button.Owner.Add(new StackLayout { IsHorizontal = true, Spacing = 16 });

            // The row centres its children on the whole button, so they are drawn raised clear of the lip.
            button.Owner.AddImage("Video", "Icon/video", width: 76, height: 76).Owner.Look.Offset = new Vector2(0, ButtonLift);
            button.Owner.AddLabel("Text", term, 0, 0, 0, 0, ButtonTextSize).Owner.Look.Offset = new Vector2(0, ButtonLift);
            return button;
        }

        /// <summary>A round wooden button with an "Icon".</summary>
        public Button AddIconButton(string name, string iconKey, float x, float y, float size = 128)
        {
            var button = node.AddImage(name, "Ui/roundButton", x, y, size, size).Owner;
            button.AddImage("Icon", iconKey, width: size * 0.6f, height: size * 0.6f);
            return button.AsButton();
        }

        /// <summary>The red cross on the top right corner of this panel. The back key presses it.</summary>
        public Button AddCloseButton(string name = "CloseBtn") =>
            node.AddImage(name, "Ui/close", -34, -34).Owner.Pin(Anchor.TopRight).AsButton().AsWayBack();

        /// <summary>The quiet way out beneath a popup's main action.</summary>
        public Button AddDeclineButton(string name, float x, float y, string term = "NoThanks") =>
            node.AddButton(name, Face.Wood, term, x, y, 340, 104);

        /// <summary>A tab with two faces, "Image" and the hidden "Select", under its caption.</summary>
        public Button AddTab(string name, string term, float x, float y, float width, float height = 96, bool isSelected = false)
        {
            var tab = node.AddBox(name, x, y, width, height);
            tab.AddImage("Image", "Ui/tab").Owner.Stretch().SetActive(!isSelected);
            tab.AddImage("Select", "Ui/tabSelected").Owner.Stretch().SetActive(isSelected);
            tab.AddLabel("Text", term, 0, -2, width - 30, height - 30, 38);
            return tab.AsButton();
        }
    }

    extension(Button button)
    {
        /// <summary>Has the back key press this button while it is in sight.</summary>
        public Button AsWayBack()
        {
            button.Owner.Add<WayBack>();
            return button;
        }

        public Button OnClick(Action handler)
        {
            button.Clicked.AddListener(handler);
            return button;
        }
    }
}
