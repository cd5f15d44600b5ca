namespace Tavren.Game.Scenes;

/// <summary>The parts that every character is made of, before its controller is added.</summary>
internal sealed class Figure
{
    /// <summary>The model stands a little below the body's centre, so that the character seems to fill its cell.</summary>
    public static readonly Vector2 Feet = new(0, -0.3f);

    private const float ModelScale = 0.5f;
    private const float PictureHeight = 465;
    private const float TextScale = 0.01f;

    /// <param name="height">From feet to crown, in world units.</param>
    public Figure(SceneObject root, TileMap walls, string skeleton, float height, float radius)
    {
        Root = root;
        Body = root.Add(new Body { Radius = radius });
        Health = root.Add<Health>();
        Skills = root.AddChild("SkillAbilities");

        Model = root.AddChild("Mode", Feet).Scaled(ModelScale);
        Skeleton = Model.AddChild("Spine").Add(new SkeletonView
        {
            UnitsPerPixel = height / PictureHeight / ModelScale, Layer = Layers.Roles,
        });
        Skeleton.Show(Assets.Content.Skeleton(skeleton), skeleton);
        Skeleton.Play(RoleSpineAnmi.await, loops: true);
        Model.Add(new DepthSorter(Skeleton, walls));

        Overhead = root.AddChild("Overhead");
        Overhead.Add(new ModelFollower(Model, height, largestScale: 1.5f));
        Overhead.Add(new BelowHud(Model));
        Stun = StunEffectBuilder.Build(Overhead, new(0, -0.16f), radius: 0.4f);
        Health.HurtEffect = root.AddChild("HurtEffect").Add<Feedback>()
            .Flash(Skeleton.Owner, Color.Lerp(Palette.No, Color.White, 0.2f), 0.13f)
            .Punch(Skeleton.Owner, -0.07f, 0.14f);
    }

    public SceneObject Root { get; }
    public Body Body { get; }
    public Health Health { get; }
    public SceneObject Skills { get; }
    public SceneObject Model { get; }
    public SkeletonView Skeleton { get; }

    /// <summary>At the crown of the head.</summary>
    public SceneObject Overhead { get; }
    public SceneObject Stun { get; }

    public static Label AddText(SceneObject parent, string name, Vector2 at, Color color, float size = 24) =>
        parent.AddChild(name, at).Scaled(TextScale).Add(new Label
        {
            FontSize = size, Color = color, Outline = Palette.Outline, Layer = Layers.Texts,
        });

    /// <summary>Hidden until the character is given a name.</summary>
    public Label AddName(float y, Color color)
    {
        var label = AddText(Overhead, "NameText", new(0, y), color);
        label.Owner.Hidden();
        return label;
    }

    /// <summary>A picture on the ground under the model, which goes when the model does.</summary>
    public SpriteView AddUnderfoot(string key, Vector2 size) =>
        Model.AddChild("Underfoot").Add(new SpriteView
        {
            Sprite = Assets.Sprite(key), Size = size / ModelScale, Layer = Layers.Roles, Order = int.MinValue,
        });

    /// <summary>A ring that tells the player's own character from the rest.</summary>
    public Label MarkAsPlayer(float nameY, float ringWidth)
    {
        AddUnderfoot("Effect/ring", new(ringWidth, ringWidth * 0.42f)).Color = Palette.Gold;
        var name = AddName(nameY, Palette.Gold);
        name.Term = "RoleYou";
        return name;
    }
}
