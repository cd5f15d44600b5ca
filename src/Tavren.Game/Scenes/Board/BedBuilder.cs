/*
 * Assembles the scene objects of a bed and returns its finished slot. Build hangs the sleeper and
 * its snores on the slot's image, adds the name label, and lets AddSigns put the tap bubble and
 * the pennant under "TopBtn". Clips on the objects then drive the snoring and the pennant by
 * themselves.
 */
namespace Tavren.Game.Scenes;

/// <summary>A room's bed: its slot, the sleeper, the owner's name and the signs above it.</summary>
internal static class BedBuilder
{
    private const int FirstBed = 1001;
    private const float SleeperScale = 0.29f;
    private const float NameScale = 0.0072f;
    /// <summary>
    /// In the label's own units: scaled, it is 44 × 0.0072, about 0.32 on the board, and NameY
    /// lowers the label by half of that beyond the cell's half.
    /// </summary>
    private const float NameHeight = 44;

    /// <summary>
    /// Just below the picture: over the legs of the bed a name of one glyph, such as the player's own in Korean, is lost.
    /// </summary>
    private const float NameY = -(BoardBuilder.CellSize + (NameHeight * NameScale)) / 2;

    /// <summary>
    /// Sixteen pixels up from the slot image's origin, converted to board units.
    /// </summary>
    private static readonly Vector2 Pillow = new Vector2(0, 16) / Sprite.PixelsPerUnit;

    public static BuildingGround Build(SceneObject bed, SceneObject room)
    {
        var slot = new SlotBuilder(bed, room);
        var sleeper = slot.Image.Owner.AddChild("RoleImage", Pillow);
        var skeleton = sleeper.AddChild("RoleSpine")
            .Add(new SkeletonView { UnitsPerPixel = SleeperScale / Sprite.PixelsPerUnit, Layer = Layers.Buildings, Order = 3 });
        var snores = sleeper.Emit(
            new Sparks
            {
                Sprite = EffectKit.Art("zzz"), IsStream = true, Count = 2, Life = 2.4f, Speed = 0.4f,
                Direction = -25, Spread = 20,
                StartSize = 0.18f, EndSize = 0.4f,
            },
            new Vector2(0.22f, 0.2f));
        snores.Enabled = false;
        // Looks every half second whether the skeleton has data, so the snores follow the
        // sleeper's coming and going without being told, at most about half a second late.
        sleeper.Add(new Clip { PlaysOnEnable = true, Loops = true, Period = 0.5f })
            .At(0, () => snores.Enabled = skeleton.Data is not null);

        var name = bed.AddLabel("NameText", null, 0, NameY, 260, NameHeight, Ui.SmallSize);
        name.Layer = Layers.Bars;
        name.Owner.Scaled(NameScale);

        AddSigns(bed.AddChild("TopBtn"));
        return slot.Build(FirstBed, nameText: name);
    }

    private static void AddSigns(SceneObject signs)
    {
        var tap = signs.AddTapArea("Bubble");
        tap.Owner.LocalPosition = new Vector2(0, 0.6f);
        tap.Owner.AddPicture("Image", "Board/bedButton", Layers.Bars, scale: 1.2f).Owner.Bob(new(0, 0.12f), 0.9f);

        var pennant = signs.AddPicture("Pennant", "Board/ownRoom", Layers.Roles, new(-0.42f, 0.2f), 0.62f).Owner.Hidden();
        pennant.Yaw = 180;
        // The pennant is built hidden, so enabling it is what starts the pop-in and the snore
        // sound.
        pennant.Add(new Clip { PlaysOnEnable = true }).PopIn(pennant, from: 0).SoundFrom(pennant, "snore");
        // A full sine turn every 2.2 seconds sways it 4 degrees to either side, and ends where it
        // began, so the loop has no jump.
        pennant.AddLoop().Over(0, 2.2f, Ease.Linear, t => pennant.Look.Rotation = 4 * MathF.Sin(t * MathF.Tau));

        tap.Tapped.AddListener(signs.Add(new BedBtn { Bubble = tap.Owner, Pennant = pennant }).OnClick);
    }
}
