namespace Tavren.Game.Scenes;

/// <summary>The great firework of a survival win: the hatch that it rises from, and its burst over the hall.</summary>
internal static class GreatFirework
{
    private const float OpenAt = 0.9f;
    private const float RiseAt = 1.4f;
    private const float RiseSeconds = 1.6f;
    private const float LightAt = 3.4f;
    private const float LiftOffAt = 6.5f;

    private static readonly Color[] Colors = [Palette.Gold, Palette.Power, Palette.No, Palette.Gem, Palette.Yes];

    /// <summary>Gives a room the "BeanFloor" whose trigger "Fire" opens it, raises the rocket, lights it and sends it up.</summary>
    public static void AddHatch(SceneObject room, Vector2 position)
    {
        var hatch = room.AddChild("BeanFloor");
        hatch.Position = position;
        var stage = hatch.AddChild("Stage").Hidden();
        var shut = Prop(stage, "Board/hatch", 1.2f, Anchor.Center);
        var open = Prop(stage, "Board/hatchOpen", 1.2f, Anchor.Center).Hidden();
        var dust = stage.Emit(new Sparks { Sprite = EffectKit.Art("puff"), Count = 14, Life = 0.9f, Speed = 2.6f, StartSize = 0.5f, EndSize = 1 });
        var lift = stage.AddChild("Lift", new Vector2(0, -0.25f)).Hidden();
        var (rocket, exhaust) = Rocket(lift);
        var fuse = rocket.Emit(new Sparks
        {
            Sprite = EffectKit.Art("spark"),
            Color = Palette.Gold,
            Count = 18,
            Speed = 2.6f,
            Gravity = new Vector2(0, -3),
            StartSize = 0.4f,
            IsStream = true,
        }).Owner.Hidden();

        hatch.Add<Animator>().Triggers["Fire"] = hatch.Add<Clip>()
            .Show(stage).PopIn(stage, from: 0).Burst(dust).Shake(shut, 0.06f, 0.5f, at: OpenAt - 0.5f)
            .Hide(shut, OpenAt).Show(open, OpenAt).Punch(open, at: OpenAt).Sound("boxOpen", OpenAt)
            .Show(lift, RiseAt).PopIn(lift, from: 0.1f, RiseSeconds, RiseAt).Sound("upgrade", RiseAt + 0.4f)
            .Show(fuse, LightAt).Sound("fuse", LightAt)
            .Over(LightAt, LiftOffAt - LightAt, Ease.InQuad, t => rocket.Look.Rotation = MathF.Sin(t * 70) * 5 * t)
            .Hide(fuse, LiftOffAt).Show(exhaust, LiftOffAt).Burst(dust, LiftOffAt)
            .Drift(lift, default, new Vector2(0, 12), 0.5f, Ease.InQuad, LiftOffAt).Hide(lift, LiftOffAt + 0.5f);
    }

    /// <summary>The rocket on its way down to the middle of the hall, with the trigger "Boom".</summary>
    public static Animator AddBomb(SceneObject board)
    {
        var bomb = board.AddChild("BombSite").AddChild("CornBomb").Hidden();
        var diving = bomb.AddChild("Diving", new Vector2(0, 2));
        diving.LocalRotation = 180;
        Rocket(diving).Exhaust.SetActive(true);

        var boom = bomb.Add<Clip>().Hide(diving)
            .Ripple(bomb.Shine("glow", 14, Palette.Parchment), 0.5f)
            .Ripple(bomb.Decal("shockwave", 16), 0.7f);
        foreach (var (i, color) in Colors.Index())
        {
            var bloom = bomb.AddChild("Bloom", i == 0 ? default : Vectors.FromDegrees((i * 90) - 30) * new Vector2(3, 4.5f));
            var sparks = bloom.Emit(new Sparks
            {
                Sprite = EffectKit.Art("spark"),
                Color = color,
                Count = 36,
                Life = 2,
                Speed = 7,
                Gravity = new Vector2(0, -3),
                StartSize = 0.8f,
                Spin = 180,
            });
            boom.Ripple(bloom.Shine("firework", i == 0 ? 11 : 7, color), 1.1f, at: i * 0.06f).Burst(sparks, at: i * 0.06f);
        }

        var animator = bomb.Add<Animator>();
        animator.Triggers["Boom"] = boom;
        return animator;
    }

    /// <summary>The three beats of the show. From the first, a curtain keeps taps off the board until the last is over.</summary>
    public static (Feedback Fuse, Feedback LiftOff, Feedback Blast) AddBeats(SceneObject canvas, SceneObject camera)
    {
        var curtain = canvas.Layer("FireworkCurtain").Hidden();
        curtain.Add<PointerTarget>();
        var caption = curtain.AddImage("Ribbon", "Ui/ribbon", 0, -300, 940, 150).Owner.Pin(Anchor.Top);
        caption.AddLabel("Text", "MatchSurvived", 0, 10, 700, 84, 58);
        var flash = canvas.AddShade("FireworkFlash", Palette.Parchment).Owner;
        flash.Look.Opacity = 0;

        return (
            canvas.AddFeedback("Boom1Feedback").Show(curtain).PopIn(caption).Sound("start"),
            canvas.AddFeedback("Boom2Feedback").Sound("launch").Shake(camera, 0.16f, 0.6f),
            canvas.AddFeedback("Boom3Feedback").Sound("boom").Shake(camera, 0.45f, 0.7f).Fade(flash, 0.8f, 0, 0.25f).Hide(curtain, 0.45f));
    }

    private static (SceneObject Rocket, SceneObject Exhaust) Rocket(SceneObject parent)
    {
        var rocket = Prop(parent, "Board/rocket", 1.3f, Anchor.Bottom);
        var exhaust = rocket.AddChild("Exhaust").Hidden();
        exhaust.Shine("glow", 3, Palette.Lamp);
        exhaust.Decal("flame", 1.1f, at: new Vector2(0, -0.1f)).Throb(0.25f, 0.1f).LocalRotation = 180;
        exhaust.Emit(new Sparks
        {
            Sprite = EffectKit.Art("spark"),
            Color = Palette.Gold,
            Count = 24,
            Speed = 8,
            Direction = 180,
            Spread = 30,
            StartSize = 0.6f,
            IsStream = true,
        });
        return (rocket, exhaust);
    }

    private static SceneObject Prop(SceneObject parent, string key, float width, Vector2 pivot)
    {
        var sprite = Assets.Sprite(key);
        var view = new SpriteView { Sprite = sprite, Size = sprite.Size / sprite.Size.X * width, Pivot = pivot, Layer = Layers.Effects };
        return parent.AddChild(Path.GetFileName(key)).Add(view).Owner;
    }
}
