namespace Tavren.Game.Scenes;

public static partial class Ui
{
    extension(SceneObject node)
    {
        /// <summary>
        /// Makes this object a popup's root: it covers its parent, dims the scene and keeps every press from it.
        /// </summary>
        public SceneObject AsPopup()
        {
            node.Stretch().Add<PointerTarget>();
            var dim = node.AddShade("Dim", Palette.Dim).Owner;
            dim.Add(new Clip { PlaysOnEnable = true, UsesRealTime = true }).Fade(dim, 0, 1, 0.15f);
            return node;
        }

        /// <summary>A parchment panel that springs in whenever it is shown, under a ribbon with the title.</summary>
        public SceneObject AddPanel(string name, string? titleTerm, float width, float height, float y = 0)
        {
            var panel = node.AddImage(name, "Ui/panel", 0, y, width, height).Owner;
            panel.Add<PointerTarget>();
            panel.Add(new Clip { PlaysOnEnable = true, UsesRealTime = true }).Sound("popup").PopIn(panel, from: 0.8f);
            if (titleTerm is not null)
                panel.AddRibbon(titleTerm, MathF.Min(width - 200, 700));
            return panel;
        }

        /// <summary>The "Ribbon" across this panel's top edge; returns its "Title".</summary>
        public Label AddRibbon(string? term, float width) =>
            node.AddImage("Ribbon", "Ui/ribbon", 0, -14, width, 140).Owner.Pin(Anchor.Top)
                .AddLabel("Title", term, 0, 10, width - 230, 76, TitleSize);

        /// <summary>A feedback sequence on a child of its own, running in real time.</summary>
        public Feedback AddFeedback(string name) => node.AddChild(name).Add(new Feedback { UsesRealTime = true });

        /// <summary>The feedback sequence that brings back a button which the rules have hidden.</summary>
        public Feedback AddReveal(SceneObject button) =>
            node.AddFeedback("CancelBtnFeedback").Show(button).Fade(button, 0, 1, 0.3f);

        /// <summary>An animation that goes round for as long as this object is shown.</summary>
        public Clip Loop() => node.Add(new Clip { PlaysOnEnable = true, Loops = true, UsesRealTime = true });

        /// <summary>Slowly turning light, to go behind a prize.</summary>
        public Image AddRays(float x, float y, float size)
        {
            var rays = node.AddImage("Rays", "Ui/rays", x, y, size, size);
            rays.Owner.Loop().Over(0, 18, Ease.Linear, t => rays.Owner.Look.Rotation = -360 * t);
            return rays;
        }

        /// <summary>A tapping hand whose fingertip is at the returned object.</summary>
        public SceneObject AddHand(string name, float x = 0, float y = 0)
        {
            var holder = node.AddBox(name, x, y);
            var hand = holder.AddImage("Hand", "Ui/hand").Owner;
            hand.Rect.Pivot = new Vector2(44 / 160f, 1 - (16 / 160f));
            hand.Loop().Drift(hand, default, new Vector2(22, -34), 0.9f, Ease.ThereAndBack);
            return holder;
        }

        /// <summary>A white speech bubble; returns its "Text".</summary>
        public Label AddBubble(string name, string? term, float x, float y, float width, float height)
        {
            var bubble = node.AddImage(name, "Ui/bubble", x, y, width, height).Owner;
            var text = bubble.AddInk("Text", term, 0, 0, 0, 0);
            text.Owner.Stretch(34, 20, 34, 28);
            return text;
        }
    }
}
