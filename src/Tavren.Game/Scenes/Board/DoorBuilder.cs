namespace Tavren.Game.Scenes;

/// <summary>A room's door: its slot, what blocks the way, the button, the health bar and the repair.</summary>
internal static class DoorBuilder
{
    /// <summary>Less than a cell, so that a hunter which the door has stopped is always in reach of it.</summary>
    public const float Thickness = 0.6f;

    private const int FirstDoor = 2001;

    /// <summary>An open door slides into the wall, all but its edge.</summary>
    private const float OpenDistance = 0.8f;

    public static BuildingGround Build(SceneObject door, SceneObject room, Cell inward)
    {
        var slot = new SlotBuilder(door, room);
        (slot.Image.Layer, slot.Image.Order) = (Layers.Marks, 2);
        AddRepair(slot, inward);
        AddButton(door, slot, inward.ToVector());
        return slot.Build(FirstDoor, hurtSound: "doorHit", lossSound: "doorBreak");
    }

    private static void AddButton(SceneObject door, SlotBuilder slot, Vector2 inward)
    {
        var along = new Vector2(MathF.Abs(inward.Y), MathF.Abs(inward.X));
        var blocker = door.AddChild("Collider")
            .Add(new Blocker { Size = (along * BoardBuilder.CellSize) + (Vector2.Abs(inward) * Thickness) });

        var top = door.AddChild("TopBtn");
        var arrowEffect = top.AddChild("ArrowEffect");
        var arrow = arrowEffect.AddChild("Node", inward * -0.3f).Bob(inward * 0.3f, 0.9f)
            .AddPicture("Image", "Board/doorArrow", Layers.Buildings, scale: 0.75f).Owner;
        arrow.LocalRotation = inward.DegreesFromUp();

        var knob = top.AddTapArea("Knob", priority: 1);
        knob.Owner.AddPicture("Image", "Board/doorButton", Layers.Bars, scale: 0.95f).Owner.Throb(0.1f, 1);
        var button = top.Add(new DoorBtn
        {
            Knob = knob.Owner,
            DoorImg = slot.Image.Owner,
            Collider2D = blocker.Owner,
            ArrowEffect = arrowEffect,
            OpenDoorPosition = along * OpenDistance,
            DoorAnim = slot.Image.Owner.Add(new DoorAnimation { arrow = arrow }),

            // On the slot, since the button is put away in the same breath when the player lies down.
            CloseDoorFeedbacks = door.Add<Feedback>().SoundFrom(door, "doorClose", at: 0.2f).Shake(slot.Figure, 0.05f, at: 0.3f),
        });
        knob.Tapped.AddListener(button.OnClick);
    }

    private static void AddRepair(SlotBuilder slot, Cell inward)
    {
        var holder = slot.Abilities.AddChild("AbilityDoor");

        // A hunter that knocks from below covers the foot of the door.
        var barY = inward.Y > 0 ? 0.3f : -0.36f;
        var bar = HealthBarBuilder.Build(holder, slot.Health, color: null, new Vector2(0, barY), width: 0.98f);
        var crosses = holder.Emit(new Sparks
        {
            Sprite = EffectKit.Art("healCross"), Count = 3, Life = 0.7f, Speed = 1.1f, Spread = 30,
            Source = new(0.7f, 0.4f), EndSize = 0.2f,
        });
        slot.Health.HealFeedback = holder.Add<Feedback>().Burst(crosses);

        var repair = holder.AddChild("RepairAnimation", new Vector2(0.35f, -0.2f)).Hidden();
        var hammer = repair.AddPicture("Hammer", "Board/hammer", Layers.Effects, new(0, 0.2f), 0.8f).Owner;
        hammer.Yaw = 180;
        var sparks = repair.Emit(
            new Sparks { Sprite = EffectKit.Art("spark"), Color = Palette.Gold, Count = 6, Life = 0.3f, Speed = 2.5f },
            new(-0.4f, 0.15f));
        repair.AddLoop()
            .Over(0, 0.45f, Ease.OutQuad, t => repair.Look.Rotation = float.Lerp(35, -40, t))
            .Over(0.45f, 0.12f, Ease.InQuad, t => repair.Look.Rotation = float.Lerp(-40, 35, t))
            .Burst(sparks, at: 0.57f);

        holder.Add(new AbilityDoor
        {
            HealthBarBg = bar.Child("BarBg"),
            HealthBar = bar.Child("Bar"),
            CurrentHealth = slot.Health,
            RepairAnimation = repair,
        });
    }
}
