/*
 * Builds the firework hidden and leaves the playing of it to its caller. AddBomb puts the rocket
 * and its burst on the board and returns an animator, whose trigger "Boom" plays the burst.
 * AddBeats puts the curtain, ribbon and flash on the canvas and returns three feedbacks, to be
 * played in order: the first shows the curtain and only the third hides it.
 */
namespace Tavren.Game.Scenes;

/// <summary>The great firework of a survival win, from the moment that it leaves the player's room.</summary>
internal static class GreatFirework
{
    private static readonly Color[] Colors = [Palette.Gold, Palette.Power, Palette.No, Palette.Gem, Palette.Yes];

    /// <summary>The rocket on its way down to the middle of the hall, with the trigger "Boom".</summary>
    public static Animator AddBomb(SceneObject board)
    {
        var bomb = board.AddChild("BombSite").AddChild("CornBomb").Hidden();
        // The rocket is built right here as the argument of Hide, so the burst begins by taking it
        // away as the glow and the shockwave spread.
        var boom = bomb.Add<Clip>().Hide(AddDivingRocket(bomb))
            .Ripple(bomb.Shine("glow", 14, Palette.Parchment), 0.5f)
            .Ripple(bomb.Decal("shockwave", 16), 0.7f);
        foreach (var (i, color) in Colors.Index())
        {
            // The first bloom is in the middle; the others stand at 60, 150, 240 and 330 degrees
            // on an ellipse that reaches 3 sideways and 4.5 up and down.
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
            // Ripple and sparks share a delay, so each bloom opens as one; the fifth starts at 4 *
            // 0.06 = 0.24 seconds.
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

        // The flash has faded by 0.25 seconds, before the curtain goes at 0.45 and takes the
        // ribbon, its child, with it.
        return (
            canvas.AddFeedback("Boom1Feedback").Show(curtain).PopIn(caption).Sound("start"),
            canvas.AddFeedback("Boom2Feedback").Sound("launch").Fade(caption, 1, 0, 0.15f).Shake(camera, 0.16f, 0.6f),
            canvas.AddFeedback("Boom3Feedback").Sound("boom").Shake(camera, 0.45f, 0.7f)
                .Fade(flash, 0.8f, 0, 0.25f).Hide(curtain, 0.45f));
    }

    private static SceneObject AddDivingRocket(SceneObject bomb)
    {
        var rocket = bomb.AddChild("Rocket", new Vector2(0, 2));
        // The half turn points the nose down and turns the children's places as well: the exhaust,
        // 0.3 up in the rocket's own frame, lies at 2 - 0.3 = 1.7 above the bomb's centre.
        rocket.LocalRotation = 180;
        var exhaust = rocket.AddChild("Exhaust", new Vector2(0, 0.3f));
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
        rocket.AddChild("Body").Scaled(1.3f)
            .Add(new SpriteView { Sprite = Assets.Sprite("Board/rocket"), Pivot = Anchor.Bottom, Layer = Layers.Texts });
        return rocket;
    }
}
