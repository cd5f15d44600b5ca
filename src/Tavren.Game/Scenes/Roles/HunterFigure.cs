/*
 * Dresses a root node as a hunter and keeps the parts that its controller is given. The
 * constructor makes the Figure, then hangs the bar, the level and the effects on it. RoleTemplates
 * calls AddName or MarkAsPlayer afterwards for the name, and adds the controller last, so nothing
 * here may look for the controller until an effect plays.
 */
namespace Tavren.Game.Scenes;

/// <summary>A grulke's looks: its figure, its bar and level, and how it answers a hit, a level-up and its death.</summary>
internal sealed class HunterFigure
{
    private const float NameHeight = 0.54f;
    private const float Height = 1.35f;

    /// <summary>Small enough to be within a cell of a closed door wherever along it the hunter stands.</summary>
    private const float Radius = 0.28f;

    /// <summary>
    /// Holds the level from the start, and the name once AddName has run.
    /// </summary>
    private readonly CrowdedLabels labels;

    public HunterFigure(SceneObject root, TileMap walls, Color? barColor)
    {
        // This comes first because the lines below, BuildLevelUp and BuildDeath among them, read
        // the Figure property.
        Figure = new Figure(root, walls, "grulke02", Height, Radius);
        // At normal size the height of 0.3 cancels the model's -0.3, which leaves "Effect" at the
        // body's centre. If the model doubles, it rises to 0.3 above it.
        root.AddChild("Effect").Add(new ModelFollower(Figure.Model, -Figure.Feet.Y));
        var panel = HealthBarBuilder.Build(Figure.Overhead, Figure.Health, barColor, new(0, 0.08f), width: 0.95f);
        // The level hangs under the bar's panel, so hiding the bar hides the level too.
        Level = Figure.AddText(panel.AddChild("Level"), "LevelText", new(0, 0.22f), Color.White, size: 21);
        labels = root.Add(new CrowdedLabels { Labels = { Level } });
        Slash = BuildSlash(root.AddChild("AttackAnim"));
        Hit = root.AddChild("AttackFeedback").Add<Feedback>().SoundFrom(root, "doorHit");
        LevelUp = BuildLevelUp(root.AddChild("LevelUpFeedback", EffectKit.Chest));
        Death = BuildDeath(root.AddChild("DeadFeedback"));
        Figure.Health.HealFeedback = BuildHeal(root.AddChild("HealFeedback", EffectKit.Chest));
    }

    public Figure Figure { get; }
    public Label Level { get; }
    public Clip Slash { get; }
    public Feedback Hit { get; }
    public Feedback LevelUp { get; }
    public Feedback Death { get; }

    public Label AddName()
    {
        var name = Figure.AddName(NameHeight, Color.Lerp(Palette.No, Color.White, 0.5f));
        labels.Labels.Add(name);
        return name;
    }

    /// <summary>
    /// This name is not added to the crowded labels, so the player's own name stays visible where
    /// the level fades.
    /// </summary>
    public Label MarkAsPlayer() => Figure.MarkAsPlayer(NameHeight, ringWidth: 1.4f);

    /// <summary>
    /// The claws start transparent so that they are unseen until the first slash. The first fade
    /// holds them opaque for 0.1 s, and the second takes them out by 0.28 s.
    /// </summary>
    private static Clip BuildSlash(SceneObject spot)
    {
        var claws = spot.Decal("slash", 0.75f);
        claws.Look.Opacity = 0;
        return spot.Add<Clip>()
            .PopIn(claws, from: 0.4f, duration: 0.12f)
            .Fade(claws, 1, 1, 0.1f)
            .Fade(claws, 1, 0, 0.18f, at: 0.1f);
    }

    private static Feedback BuildHeal(SceneObject spot) => spot.Add<Feedback>().Burst(spot.Emit(new Sparks
    {
        Sprite = EffectKit.Art("healCross"), Count = 4, Life = 0.8f, Speed = 1.1f, Spread = 25, Source = new(0.9f, 0.4f),
        StartSize = 0.36f, EndSize = 0.24f,
    }));

    private Feedback BuildLevelUp(SceneObject spot) => spot.Add<Feedback>()
        .Sound("levelUp")
        .Ripple(spot.Shine("ring", 2.8f, Palette.Gold), 0.55f)
        .Flash(Figure.Model, Palette.Gold, 0.6f)
        .Punch(Figure.Model, 0.25f, 0.45f)
        .Burst(spot.Emit(new Sparks
        {
            Sprite = EffectKit.Art("star"), Count = 10, Life = 0.8f, Speed = 3.2f, Spread = 140, Gravity = new(0, -5), Spin = 240,
        }));

    /// <summary>Imps and the warriors' waves fall by the dozen, too often for a long groan each.</summary>
    private string DeathSound =>
        Figure.Root.Get<HunterController>() is WarriorsHunterController or { IsSmallHunter: true } ? "crumble" : "hunterDead";

    /// <summary>
    /// The sound is chosen inside the callback because DeathSound asks the root for its controller,
    /// which is added after this feedback is built. The position is read then too, so the sound
    /// comes from where the hunter fell.
    /// </summary>
    private Feedback BuildDeath(SceneObject spot) => spot.Add<Feedback>()
        .At(0, () => Sound.PlayAt(Figure.Root.Position, DeathSound))
        .Ripple(spot.Shine("burst", 1.8f, Palette.Parchment), 0.25f)
        .Burst(spot.Emit(new Sparks
        {
            Sprite = EffectKit.Art("puff"), Color = Palette.Snow.Faded(0.85f), Count = 7, Life = 0.6f, Speed = 1.3f, Spread = 170,
            Source = new(0.8f, 0.1f), StartSize = 0.3f, EndSize = 0.6f, Spin = 50,
        }, Figure.Feet), at: 0.5f);
}
