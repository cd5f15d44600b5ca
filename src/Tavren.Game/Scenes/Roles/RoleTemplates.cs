/*
 * Makes the templates from which characters are built. Each one runs its lambda on a root node,
 * first making the looks through Defender or HunterFigure and then adding a controller. That order
 * is needed because the controller's initialiser takes the finished body, model, skeleton and
 * effects. Player and Owner share one build, and the three hunters share the other, so a change to
 * either reaches several kinds.
 */
namespace Tavren.Game.Scenes;

/// <summary>The five kinds of character. Each is made for one board, whose walls it walks between.</summary>
public static class RoleTemplates
{
    // A role's Speed is in units a second, divided by the length of a physics step.
    private const float PlayerSpeed = 3.3f / Time.PhysicsStep;
    /// <summary>
    /// With a step of 0.02 s, for example, 2.6 units a second would be stored as 130.
    /// </summary>
    private const float OwnerSpeed = 2.6f / Time.PhysicsStep;
    private const float HunterSpeed = 2 / Time.PhysicsStep;
    private const float PlayerHunterSpeed = 3 / Time.PhysicsStep;

    private const float DefenderHeight = 0.95f;
    internal const float DefenderRadius = 0.24f;

    /// <summary>A defender caught in the open has a few blows in which to get away.</summary>
    private const float DefenderHealth = 20;
    /// <summary>
    /// Measured from the crown, since the name hangs under Overhead. The bar is at -0.04, so the
    /// name is 0.2 above the bar's centre.
    /// </summary>
    private const float DefenderNameHeight = 0.16f;

    /// <summary>The scene then hands the controller its joystick, its guide targets and its hints.</summary>
    public static Template Player(TileMap walls) => new("Player", root =>
    {
        // Defender has to run first, as the arrow and the name are made inside the initialiser
        // below. MarkAsPlayer is more than a lookup there: it also draws the ring.
        var figure = Defender(root, walls);
        root.Add(new PlayerController
        {
            Speed = PlayerSpeed, RigidBody = figure.Body, Mode = figure.Model, spineAnmi = figure.Skeleton,
            SkillAbilities = figure.Skills, DizzyEffect = figure.Stun, NameText = figure.MarkAsPlayer(DefenderNameHeight, 0.95f),
            Arrow = GuideArrow(root),
        });
    });

    public static Template Owner(TileMap walls) => new("AI", root =>
    {
        var figure = Defender(root, walls);
        // AddName makes the label once; YieldingName and the controller then hold the same one.
        var name = root.Add(new YieldingName { Name = figure.AddName(DefenderNameHeight, Color.White) }).Name;
        root.Add(new AIController
        {
            Speed = OwnerSpeed, RigidBody = figure.Body, Mode = figure.Model, spineAnmi = figure.Skeleton,
            SkillAbilities = figure.Skills, DizzyEffect = figure.Stun, tilemap = walls, NameText = name,
        });
    });

    public static Template Hunter(TileMap walls, SceneObject hunterCells) => new("Hunter", root =>
    {
        // A fixed colour means that the bar gets no GaugeTint and looks the same at any health.
        // PlayerHunter passes null to have it change with the health ratio.
        var looks = new HunterFigure(root, walls, Palette.No);
        var figure = looks.Figure;
        root.Add(new HunterController
        {
            Speed = HunterSpeed, RigidBody = figure.Body, Mode = figure.Model, spineAnmi = figure.Skeleton,
            SkillAbilities = figure.Skills, DizzyEffect = figure.Stun, NameText = looks.AddName(),
            LevelText = looks.Level, AttackAnim = looks.Slash, AttackFeedback = looks.Hit, LevelUpFeedback = looks.LevelUp,
            DeadFeedback = looks.Death, tilemap = walls, HunterCells = hunterCells, lineRenderer = Trail(root),
        });
    });

    public static Template WarriorsHunter(TileMap walls, SceneObject hunterCells) => new("WarriorsHunter", root =>
    {
        var looks = new HunterFigure(root, walls, Palette.No);
        var figure = looks.Figure;
        // Unlike Hunter, this kind is given neither the level-up feedback nor a trail.
        root.Add(new WarriorsHunterController
        {
            Speed = HunterSpeed, RigidBody = figure.Body, Mode = figure.Model, spineAnmi = figure.Skeleton,
            SkillAbilities = figure.Skills, DizzyEffect = figure.Stun, NameText = looks.AddName(),
            LevelText = looks.Level, AttackAnim = looks.Slash, AttackFeedback = looks.Hit, DeadFeedback = looks.Death,
            tilemap = walls, HunterCells = hunterCells,
        });
    });

    /// <summary>The scene then hands the controller its joystick.</summary>
    public static Template PlayerHunter(TileMap walls, SceneObject hunterCells) => new("Player", root =>
    {
        // The name comes from MarkAsPlayer rather than AddName, which adds the gold ring and keeps
        // the name out of the crowd fading.
        var looks = new HunterFigure(root, walls, barColor: null);
        var figure = looks.Figure;
        root.Add(new HunterPlayerController
        {
            Speed = PlayerHunterSpeed, RigidBody = figure.Body, Mode = figure.Model, spineAnmi = figure.Skeleton,
            SkillAbilities = figure.Skills, DizzyEffect = figure.Stun, NameText = looks.MarkAsPlayer(),
            LevelText = looks.Level, AttackAnim = looks.Slash, AttackFeedback = looks.Hit, LevelUpFeedback = looks.LevelUp,
            DeadFeedback = looks.Death, tilemap = walls, HunterCells = hunterCells,
        });
    });

    /// <summary>
    /// Makes what Player and Owner have in common, and leaves the name and the controller to them.
    /// </summary>
    private static Figure Defender(SceneObject root, TileMap walls)
    {
        var figure = new Figure(root, walls, "tavren01", DefenderHeight, DefenderRadius);
        figure.AddUnderfoot("Board/shadow", new(0.7f, 0.28f));

        // Most defenders are never struck, so the bar waits for the first blow.
        var bar = HealthBarBuilder.Build(figure.Overhead, figure.Health, Palette.Yes, new(0, -0.04f), width: 0.6f).Hidden();
        // The bar is built before this call, so Health already has its HealthBar when the first
        // value is set.
        figure.Health.SetHealth(DefenderHealth);
        // This extends the flash and punch that Figure put in HurtEffect. The model is checked at
        // each blow, not now, so a blow that lands while the model is inactive leaves the bar
        // hidden.
        figure.Health.HurtEffect?.SoundFrom(root, "hurt").At(0, () => bar.SetActive(figure.Model.IsActive));
        return figure;
    }

    /// <summary>
    /// The picture sits 1.05 away from the arrow's own node, so turning that node swings the tip
    /// round the character at a constant distance. The loop moves only the tip, by 0.18 and back,
    /// and leaves the node free to be aimed.
    /// </summary>
    private static SceneObject GuideArrow(SceneObject root)
    {
        var arrow = root.AddChild("Arrow", new(0, 0.1f));
        var tip = arrow.AddChild("Image", new(0, 1.05f));
        tip.Add(new SpriteView { Sprite = Assets.Sprite("Board/guideArrow"), Size = new(0.6f), Layer = Layers.Hints });
        tip.Add(new Clip { PlaysOnEnable = true, Loops = true }).Drift(tip, default, new(0, 0.18f), 0.7f, Ease.ThereAndBack);
        return arrow;
    }

    /// <summary>
    /// The line is a child of the root, so it goes when the hunter does.
    /// </summary>
    private static LineView Trail(SceneObject root) => root.AddChild("Trail").Add(new LineView
    {
        Dot = Assets.Sprite("Effect/glow"), Color = Palette.No.Faded(0.22f), Width = 0.18f, Spacing = 0.45f, Layer = Layers.Marks,
    });
}
