namespace Tavren.Game.Scenes;

/// <summary>Pieces that several of the menu's screens share.</summary>
internal static class MenuParts
{
    extension(SceneObject node)
    {
        /// <summary>The switched-off root of a popup that is part of the scene.</summary>
        public SceneObject AddHiddenPopup(string name) => node.AddChild(name).Hidden().AsPopup();

        /// <summary>A dark window in a panel, with light turning behind a podium whose top is at the given point.</summary>
        public SceneObject AddShowcase(string name, float y, float width, float height, Vector2 feet)
        {
            var showcase = node.AddImage(name, "Ui/buttonBlue", 0, y, width, height).Tinted(Color.Hex(0x8a5fa8)).Owner;
            var light = showcase.AddBox("Light").Stretch(14, 14, 14, 26).Add<ClipMask>().Owner;
            light.AddRays(feet.X, feet.Y + 150, 820).Tinted(Color.White.Faded(0.55f));
            showcase.AddImage("Stage", "Ui/stage", feet.X, feet.Y - 22, 416, 144);
            return showcase;
        }

        /// <summary>A skill's name over its detail, beside its medallion, on a card of this width.</summary>
        public (Image Icon, Label Name, Label Detail) AddSkillText(string iconName, float cardWidth, float textWidth)
        {
            var icon = node.AddImage(iconName, null, 82 - (cardWidth / 2), 0, 116, 116);
            var offset = 76 + (textWidth / 2);
            return (
                icon,
                icon.Owner.AddInk("Text", null, offset, 42, textWidth, 44, 36).Aligned(Anchor.Left),
                node.AddDetail("SkillDetail", icon.Owner.LocalPosition.X + offset, -21, textWidth, 76));
        }

        /// <summary>Small print on parchment.</summary>
        public Label AddDetail(string name, float x, float y, float width, float height) =>
            node.AddInk(name, null, x, y, width, height, 32).Aligned(Anchor.TopLeft).Tinted(Color.Hex(0x74482c));

        /// <summary>A name on a dark plate; returns its "Text".</summary>
        public Label AddNamePlate(string term, float y, float width) =>
            node.AddImage("Plate", "Ui/pill", 0, y, width, 56).Owner.AddLabel("Text", term, 0, 0, width - 26, 40, Ui.SmallSize);

        /// <summary>The player's gems in this screen's corner; returns the label "CoinNum".</summary>
        public Label AddPurse(string name)
        {
            var purse = node.AddImage(name, "Ui/pill", 0, 0, 290, 76).Owner;
            purse.Add(new ShapedPlace(new(Anchor.TopLeft, 190, -62), new(Anchor.TopLeft, 280, -110, 1.35f)));
            purse.AddImage("Icon", "Icon/gem", -122, 0);
            return purse.AddLabel("CoinNum", null, 0, 0, 150, 60, 46);
        }

        /// <summary>For a popup that spends gems: a purse right over the menu's, which lies in the dark behind it.</summary>
        public void KeepPurseLit() => node.Add(new CoinCounter { Text = node.AddPurse("Purse") });
    }

    extension(Button button)
    {
        /// <summary>Lines up the button's active children side by side, clear of its lip.</summary>
        public Button AsRow()
        {
            button.Owner.Add(new StackLayout { IsHorizontal = true, Spacing = 10 });
            foreach (var child in button.Owner.Children)
                child.Look.Offset = new Vector2(0, Ui.ButtonLift);
            return button;
        }
    }
}
