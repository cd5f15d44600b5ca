/*
 * Declares the wheel popup's template: a turning wheel with its slots, a fixed frame and pointer
 * over it, and a spin button with a grey cover for when no spin is left. The slots are built
 * blank, one for each of LuckyWheelPopup's prizes, and turn with the wheel as its children. The
 * popup component gets the wheel and pointer to move, and the labels and cover to update.
 */
namespace Tavren.Game.Scenes;

/// <summary>The wheel, its pointer and the spin button.</summary>
public static class LuckyWheelScreen
{
    /// <summary>
    /// The common centre of the rays, wheel, frame and twinkles; the pointer's mount is set 495
    /// above it, so all move together.
    /// </summary>
    private const float WheelY = 60;

    public static Template Template { get; } = new("LuckyWheelPopup", Build);

    private static void Build(SceneObject root)
    {
        var face = root.AsStage().AddBox("BGImage", 0, 0, 980, 1440);
        face.Entrance().Sound("popup").PopIn(face, from: 0.7f, duration: 0.35f);
        face.AddRays(0, WheelY, 1500);
        var wheel = face.AddImage("Wheel", "Ui/wheel", 0, WheelY).Owner.Scaled(1.1f);
        for (var i = 0; i < LuckyWheelPopup.SlotCount; i++)
            AddSlot(wheel, i);
        face.AddImage("Frame", "Ui/wheelFrame", 0, WheelY).Owner.Scaled(1.1f);
        face.AddTwinkles(0, WheelY, 1000, 1000);

        // Mirrored, so that the pointer's tilt is the way the rim would push it.
        var mount = face.AddBox("Mount", 0, WheelY + 495);
        mount.Yaw = 180;
        var arrow = mount.AddImage("ArrowButton", "Ui/wheelPointer").Owner;
        // Makes the pointer tilt about a point off its middle, at 0.72 of its height.
        arrow.Rect.Pivot = new Vector2(0.5f, 0.72f);
        face.AddRibbon("WheelTitle", 700);

        var spin = face.AddVideoButton("Button", "WheelSpin", 0, -560, 540, 156).GreenWhenFree().Beckoning();
        var times = spin.Owner.AddLabel("Times", null, 0, 0, 0, 0, Ui.ButtonTextSize);
        times.Owner.Look.Offset = new Vector2(0, Ui.ButtonLift);
        // Lies over the spin button at the same centre, and is larger by 10 on each side (560 by
        // 176 against 540 by 156), so no edge of it shows.
        var darken = face.AddImage("Darken", "Ui/buttonGrey", 0, -560, 560, 176).Owner.Hidden();
        darken.Add<PointerTarget>();
        darken.AddLabel("Text", "WheelTomorrow", 0, Ui.ButtonLift, 500, 110, 44);

        var popup = root.Add(new LuckyWheelPopup
        {
            wheel = wheel,
            arrow = arrow,
            DiamondIcon = Assets.Sprite("Icon/gem"),
            VideoIcon = spin.Owner.Child("Video"),
            Times = times,
            Darken = darken,
        });
        spin.OnClick(popup.OnButtonClick);
        // HideEvent is attached ahead of Hide.
        face.AddCloseButton().OnClick(popup.HideEvent).OnClick(popup.Hide);
    }

    private static void AddSlot(SceneObject wheel, int index)
    {
        var slot = wheel.AddBox($"Slot{index + 1}");
        // The slot box sits at the wheel's centre and its parts are offset outwards, so turning
        // the box carries them around the rim. Index 0 stays at the top and each next slot is one
        // sector further. Upright is put on each part to counter that turn.
        slot.LocalRotation = -LuckyWheelPopup.Sector * index;
        slot.AddImage("Image", null, 0, 288).Owner.Scaled(1.1f).Add<Upright>();
        slot.AddLabel("Text", null, 0, 188, 130, 62, 50).Owner.Add<Upright>();
        // Nearly covers the prize image (y 276 against 288), so a slot should show one or the
        // other.
        slot.AddImage("Miss", "Icon/miss", 0, 276, 130, 130).Owner.Add<Upright>();
    }
}
