namespace Tavren.Game.Scenes;

/// <summary>The canvas of a scene, with its popup manager, tips and floating texts.</summary>
public static class GuiBuilder
{
    private const float TipSeconds = 1.9f;
    private const float FloatSeconds = 0.95f;

    /// <summary>World units a canvas unit, for text on the board.</summary>
    private const float BoardTextScale = 0.01f;

    private static readonly Vector2 TipMargin = new(84, 30);
    private static readonly Vector2 TipRise = new(0, 130);

    private static readonly Template Tip = new("Tip", root =>
    {
        // Low and no larger than its text: a tip follows every purchase, and must not hide the room. In the tutorial the
        // guide's bubble has the lowest place. Where texts lie there, the tip finds a height of its own.
        var plate = root.AddImage("Image", "Ui/pill", 0, Scene.First<GuideMode>() is null ? -650 : -400).Owner.Hidden();
        var msg = plate.AddLabel("Msg", null, 0, 0, 860, 110, 40).Tinted(Palette.Parchment);
        var anim = root.Add(new Clip { UsesRealTime = true })
            .At(0, () => (plate.SetActive(true).Look.Opacity, plate.Rect.Size) = (1, msg.TextSize + TipMargin))
            .PopIn(plate, from: 0.7f, duration: 0.22f)
            .Drift(plate, default, TipRise, TipSeconds, Ease.OutQuad)
            .Fade(plate, 1, 0, 0.3f, at: TipSeconds - 0.3f)
            .Hide(plate, TipSeconds);
        root.Add(new TipUI { Msg = msg, anim = anim, Rise = TipRise.Y });
    });

    private static readonly Template Floater = new("FloatingText", root =>
    {
        var body = root.AddChild("Body", new Vector2(-0.08f, 0.42f));
        var msg = body.AddLabel("Msg", null, 0, 0, 0, 0, 30).Aligned(Anchor.Left);
        msg.Owner.Scaled(BoardTextScale);
        msg.Layer = Layers.Texts;
        var anim = root.Add<Clip>();
        var text = root.Add(new FloatingText
        {
            Msg = msg,
            GoldIcon = Icon("GoldIcon", "Icon/gold"),
            PowerIcon = Icon("PowerIcon", "Icon/power"),
            anim = anim,
        });
        anim.Drift(body, default, new Vector2(0, 0.45f), FloatSeconds, Ease.OutQuad)
            .Over(0, FloatSeconds, Ease.Linear, t => body.Look.Opacity = MathF.Min(1, (1 - t) * 3))
            .At(FloatSeconds, text.OnPlayOver);

        SceneObject Icon(string name, string key) => body.AddChild(name, new Vector2(-0.16f, 0))
            .Add(new SpriteView { Sprite = Assets.Sprite(key), Size = new Vector2(0.3f), Layer = Layers.Texts }).Owner;
    });

    public static GUIManager Build(SceneObject scene)
    {
        var canvas = scene.AddChild("Canvas").Add<Canvas>().Owner;
        NoticeScreen.Build(scene);

        // Lifts the dark of the loading panel from the new scene. A canvas of its own keeps it in front of every popup.
        var curtain = scene.AddChild("Curtain").Add<Canvas>().Owner;
        curtain.AddShade("Night", Palette.Night);
        curtain.Add(new Clip { PlaysOnEnable = true, UsesRealTime = true }).Fade(curtain, 1, 0, 0.25f).Hide(curtain, 0.25f);

        return canvas.Add(new GUIManager
        {
            Canvas = canvas,
            TipUIPrefab = Tip,
            FloatingTextPrefab = Floater,
            CoinsUIPrefab = CoinsScreen.Template,
        });
    }
}
