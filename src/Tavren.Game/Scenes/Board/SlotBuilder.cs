/*
 * Assembles the scene objects of one building place. The constructor makes the parts that floors,
 * beds and doors share, and Build then hangs the effects, the tap area and the BuildingGround on
 * them. BuildFloor is the way in for a floor cell: it draws the mark for a free slot first and
 * hands it to Build. The feedbacks are put together once, here, and played later through the
 * BuildingGround that is returned.
 */
namespace Tavren.Game.Scenes;

/// <summary>What floor slots, beds and doors have in common: the picture, the markers, the tap area and the feedback.</summary>
internal sealed class SlotBuilder
{
    private readonly SceneObject slot;
    private readonly SceneObject room;

    public SlotBuilder(SceneObject slot, SceneObject room)
    {
        (this.slot, this.room) = (slot, room);
        // The picture and the abilities hang under Figure, so they move with its pops and shakes.
        // The marks and the tap area are added to the slot itself and stay still, except when a
        // tap punches the whole slot.
        Figure = slot.AddChild("Figure");
        Image = Figure.AddPicture("Image", null, Layers.Buildings);
        Abilities = Figure.AddChild("BuildingAbility");
        Health = slot.Add<Health>();
        Debris = slot.Emit(new Sparks
        {
            Sprite = EffectKit.Art("splinter"), Count = 6, Life = 0.5f, Speed = 3.6f, Spread = 150, Gravity = new(0, -10),
            StartSize = 0.3f, EndSize = 0.2f, Spin = 500,
        });
    }

    /// <summary>All that stands on the slot, which pops and shudders as one.</summary>
    public SceneObject Figure { get; }
    public SpriteView Image { get; }
    public SceneObject Abilities { get; }
    public Health Health { get; }
    public Sparks Debris { get; }

    public BuildingGround BuildFloor(bool isRaised)
    {
        var mark = slot.AddPicture("CanBuild", "Board/slot", isRaised ? Layers.Walls : Layers.Marks, scale: 0.92f);
        mark.Order = 1;
        // Build hides the mark, and the clip plays on enable, so the mark pops in each time it is
        // shown.
        mark.Owner.Add(new Clip { PlaysOnEnable = true }).PopIn(mark.Owner, from: 0.2f, duration: 0.35f);
        return Build(0, mark.Owner);
    }

    /// <summary>
    /// Call it once a slot, since it adds components and children with every call. Without a mark
    /// an empty CanBuild child takes its place, so that BuildingGround has an object to switch
    /// either way.
    /// </summary>
    public BuildingGround Build(
        int preset, SceneObject? mark = null, Label? nameText = null, string hurtSound = "hit", string lossSound = "destroy")
    {
        var dust = slot.Emit(new Sparks
        {
            Sprite = EffectKit.Art("puff"), Color = Palette.Parchment, Count = 9, Life = 0.45f, Speed = 1.7f,
            Source = new(0.3f), StartSize = 0.5f, EndSize = 0.25f, Spin = 120,
        });
        var stars = slot.Emit(new Sparks
        {
            Sprite = EffectKit.Art("star"), Count = 8, Life = 0.7f, Speed = 2.8f, Spread = 100, Gravity = new(0, -3),
            Source = new(0.6f, 0.3f), StartSize = 0.32f, EndSize = 0.12f, Spin = 240,
        });
        Health.HurtEffect = slot.AddChild("HurtEffect").Add<Feedback>()
            .Shake(Figure, 0.09f).Flash(Figure, Palette.No).Burst(Debris).SoundFrom(slot, hurtSound);

        var tap = slot.AddTapArea("ClickEvent", highlight: slot);
        // BuildDieFeedback picks its sound when it plays, not now: a slot whose Health is dead
        // gives lossSound, and one taken down while still alive gives "dismantle".
        var ground = slot.Add(new BuildingGround
        {
            ID = preset,
            BuildingAbility = Abilities,
            CanBuild = (mark ?? slot.AddChild("CanBuild")).Hidden(),
            CanUpgrade = slot.AddPicture("CanUpgrade", "Board/upgrade", Layers.Texts, new(0.3f, 0.24f), 0.92f)
                .Owner.Hidden().Bob(new(0, 0.13f), 0.7f),
            ClickEvent = tap.Owner,
            Image = Image,
            Health = Health,
            NameText = nameText,
            Room = room,
            DizzyEffect = StunEffectBuilder.Build(slot, new Vector2(0, 0.35f)),
            ClickBtnFeedback = slot.Add<Feedback>().Punch(slot, 0.14f).Sound("tap"),
            BuildFeedback = slot.Add<Feedback>().PopIn(Figure, from: 0.2f, duration: 0.35f).Burst(dust).SoundFrom(slot, "build"),
            BuildUpFeedback = slot.Add<Feedback>()
                .Punch(Figure, 0.3f, 0.28f).Flash(Figure, Palette.Gold, 0.4f).Burst(stars).SoundFrom(slot, "upgrade"),
            BuildDieFeedback = slot.Add<Feedback>().Burst(dust).Burst(Debris)
                .At(0, () => Sound.PlayAt(slot.Position, Health.IsDead ? lossSound : "dismantle")),
            TowerAttackFeedback = slot.Add<Feedback>().SoundFrom(slot, "hit", volume: 0.4f),
        });
        tap.Tapped.AddListener(ground.OnClick);
        return ground;
    }
}
