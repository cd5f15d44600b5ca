namespace Tavren.Game.Scenes;

/// <summary>The glitter, and the few larger pieces, that the reward screens share.</summary>
public static class Festive
{
    /// <summary>Enough for a 16:9 window.</summary>
    private const float FallWidth = 3400;

    private static readonly Color[] ConfettiColors = [Palette.Gold, Palette.No, Palette.Power, Palette.Yes, Palette.Gem];

    extension(SceneObject node)
    {
        /// <summary>A popup's root for a screen that is a place of its own: hardly anything shows through it.</summary>
        public SceneObject AsStage()
        {
            node.AsPopup().Child("Dim").Get<Image>().Color = Palette.Night.Faded(0.95f);
            node.AddImage("Haze", "Effect/glow", 0, 0, 3400, 3400).Tinted(Palette.Gem.Faded(0.2f));
            return node;
        }

        /// <summary>An animation that plays once whenever this object is shown.</summary>
        public Clip Entrance() => node.Add(new Clip { PlaysOnEnable = true, UsesRealTime = true });

        /// <summary>Confetti that is thrown up from a point whenever it is shown.</summary>
        public void AddConfetti(float x, float y, float speed, int countOfEach = 14)
        {
            var source = node.AddBox("Confetti", x, y);
            var entrance = source.Entrance();
            foreach (var color in ConfettiColors)
            {
                entrance.Burst(source.Add(new Sparks
                {
                    Sprite = Assets.Sprite("Effect/confetti"),
                    Color = color,
                    Count = countOfEach,
                    Life = 1.7f,
                    Speed = speed,
                    Spread = 130,
                    Gravity = new Vector2(0, -speed * 1.3f),
                    StartSize = 46,
                    EndSize = 34,
                    Spin = 500,
                    UsesRealTime = true,
                }));
            }
        }

        public void AddConfettiRain()
        {
            foreach (var color in ConfettiColors)
                node.AddFall("Effect/confetti", color, count: 26, speed: 420);
        }

        /// <summary>Flakes that drift down from the top of this object for as long as it is shown.</summary>
        public void AddFall(string key, Color color, int count, float speed) =>
            node.AddBox("Fall", 0, 40).Pin(Anchor.Top).Add(new Sparks
            {
                Sprite = Assets.Sprite(key),
                Color = color,
                Count = count,
                Life = 1700 / speed,
                Speed = speed,
                Direction = 180,
                Spread = 30,
                Source = new Vector2(FallWidth, 0),
                StartSize = 44,
                EndSize = 32,
                Spin = speed / 2,
                IsStream = true,
                UsesRealTime = true,
            });

        public void AddTwinkles(float x, float y, float width, float height, int count = 7) =>
            node.AddBox("Twinkles", x, y).Add(new Sparks
            {
                Sprite = Assets.Sprite("Effect/spark"),
                Count = count,
                Life = 1.4f,
                Speed = 30,
                Source = new Vector2(width, height),
                StartSize = 64,
                EndSize = 12,
                IsStream = true,
                UsesRealTime = true,
            });

        /// <summary>A dark window with turning light. Returns the holder of the prize, which springs in and bobs.</summary>
        public SceneObject AddShowcase(float y, float width, float height, Color light)
        {
            var window = node.AddImage("Showcase", "Ui/bubble", 0, y, width, height).Tinted(Color.Hex(0x3a3570)).Owner;
            var inside = window.AddChild("Inside").Stretch(12, 12, 12, 18).Add<ClipMask>().Owner;
            inside.AddRays(0, 0, width * 1.15f).Tinted(light);
            inside.AddTwinkles(0, 0, width - 80, height - 80);
            var prize = window.AddBox("Prize");
            prize.Entrance().PopIn(prize, from: 0.2f, duration: 0.5f);
            prize.Loop().Drift(prize, new Vector2(0, -6), new Vector2(0, 12), 2, Ease.ThereAndBack);
            return prize;
        }

        /// <summary>A lit card with an icon and an amount, which is returned.</summary>
        public Label AddAmountCard(string name, string iconKey, float x, float y, float width) =>
            node.AddImage(name, "Ui/cardLit", x, y, width, 130).Owner.AddPrice("Amount", iconKey, size: 64);

        /// <summary>The gold "CoinBtn" that buys with gems what the button above it gives for a video.</summary>
        public (Button Button, Label Cost) AddGemButton(string term, float y, float width)
        {
            var button = node.AddButton("CoinBtn", Face.Gold, null, 0, y, width, 130);
            var row = button.Owner.AddRow("Row", 0, Ui.ButtonLift, spacing: 20);
            row.AddLabel("Text", term, 0, 0, 0, 0, Ui.ButtonTextSize);
            return (button, row.AddPrice("Price", "Icon/gem", size: Ui.ButtonTextSize));
        }
    }

    extension(Button button)
    {
        /// <summary>Makes a video button green for as long as the rules hide its mark.</summary>
        public Button GreenWhenFree()
        {
            var face = button.Owner.Get<Image>();
            face.Sprite = Assets.Sprite("Ui/buttonGreen");
            button.Owner.Child("Video").Add(new PictureSwap { Target = face, Sprite = Assets.Sprite("Ui/buttonBlue") });
            return button;
        }

        /// <summary>Hops now and then, to mark a popup's main action.</summary>
        public Button Beckoning()
        {
            button.Owner.Add(new Clip { PlaysOnEnable = true, Loops = true, Period = 2.6f, UsesRealTime = true })
                .Drift(button.Owner, default, new Vector2(0, 14), 0.35f, Ease.ThereAndBack, at: 1.2f);
            return button;
        }
    }
}
