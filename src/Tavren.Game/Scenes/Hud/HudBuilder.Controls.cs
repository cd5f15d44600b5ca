namespace Tavren.Game.Scenes;

// What the player presses.
public static partial class HudBuilder
{
    private const int SkillButtonCount = 4;
    private const int SpeedCount = 3;

    private const float SkillButtonHeight = 196;

    /// <summary>How far above the middle of its button a skill's picture sits, clear of the caption.</summary>
    private const float SkillIconLift = 20;

    /// <summary>Where a skill's caption lies below the middle of its picture.</summary>
    private const float SkillCaptionY = -94;

    /// <summary>How far the plate under the captions reaches past the outer buttons, so that its round ends clear them.</summary>
    private const float SkillPlateOverhang = 16;

    /// <summary>The top offset that the upgrade-all button has while no task bar pushes it down.</summary>
    private const float UpgradeAllTop = -912;

    /// <summary>An "Icon" with its "Text" below it, and over it the hidden "VideoBar" of the cool-down.</summary>
    private static void AddSkillFace(SceneObject row, string name)
    {
        const float iconSize = 128;
        var button = row.AddBox(name, 0, 0, 160, SkillButtonHeight);
        button.AddImage("Rim", "Ui/roundButton", 0, SkillIconLift, 154, 154);
        button.AddImage("Icon", null, 0, SkillIconLift, iconSize, iconSize).Owner
            .AddLabel("Text", null, 0, SkillCaptionY, 156, 40, Ui.SmallSize);
        var bar = button.AddBox("VideoBar", 0, SkillIconLift, iconSize, iconSize).Hidden();
        bar.Add(new Image { Sprite = Assets.Sprite("Ui/roundShade"), Fill = Fill.FromBottom });
        bar.AddImage("Video", "Icon/video", 50, 50, 60, 60).Owner.Hidden();
    }

    private static SceneObject AddSkillList(SceneObject canvas)
    {
        // One plate under all the captions, drawn by the display itself, so that nothing of the board shows between them.
        const float plateHeight = 56;
        const float captionOverFoot = (SkillButtonHeight / 2) + SkillIconLift + SkillCaptionY;
        var plate = canvas.AddImage("SkillPlate", "Ui/caption", 0, Margin + captionOverFoot - (plateHeight / 2), 0, plateHeight)
            .Owner.Pin(Anchor.Bottom, Anchor.Bottom);
        var row = canvas.AddRow("SkillList", 0, Margin, SkillButtonHeight, spacing: 18).Pin(Anchor.Bottom, Anchor.Bottom);
        for (var i = 0; i < SkillButtonCount; i++)
            AddSkillFace(row, "Skill" + i.ToText());
        plate.Add(new SpansRow(row, SkillPlateOverhang));
        return row;
    }

    private static SceneObject AddRepairHand(SceneObject repairButton)
    {
        // It points in from the side, clear of the caption and of the next button.
        var hand = repairButton.AddHand("HandAnimation", -30, 30).Hidden();
        hand.LocalRotation = -125;
        return hand;
    }

    private static SceneObject AddRepairTalk(SceneObject top) =>
        TaskPanelBuilder.AddTalk(top, "RepairNpcTalk", "HudRepairHint", -120, 310);

    private static SceneObject AddSpeedButton(SceneObject top)
    {
        var button = top.AddImage("TimeSpeedButton", "Ui/roundButton", -76, -70, 112, 112).Owner.Pin(Anchor.TopRight);
        for (var speed = 1; speed <= SpeedCount; speed++)
        {
            var face = button.AddImage("Speed" + speed.ToText(), "Icon/speed" + speed.ToText(), 0, 14, 54, 54).Owner;
            face.SetActive(speed == 1).AddLabel("Text", null, 0, -42, 60, 40, Ui.SmallSize).Text = "x" + speed.ToText();
        }

        return button;
    }

    private static SceneObject AddUpgradeAll(SceneObject top)
    {
        var strip = AddHungStrip(top, "UpgradeMax", Anchor.BottomRight, 378, UpgradeAllTop);
        // Far enough in from the edge that the plate of its two-line caption stays inside the window.
        var button = strip.AddImage("UpgradeAllBtn", "Ui/roundButton", -Margin - 86, -70, 140, 140).Owner.Pin(Anchor.Top);
        button.AddImage("Disc", "Ui/headFrame", 0, 2, 128, 128);
        button.AddImage("Cannon", "TileImage/Tower/barrel4", -4, 4, 112, 112).Owner.LocalRotation = 35;
        button.AddImage("Icon", "Icon/upgradeAll", 40, 40, 70, 70);
        button.AddCaption("Text", "HudUpgradeAll", 0, -104, 170, 90).Aligned(Anchor.Top);
        return strip;
    }

    private static Joystick AddJoystick(SceneObject top)
    {
        var stick = top.AddImage("Joystick", "Ui/stickBase", 200, 400, 320, 320).Owner.Pin(Anchor.BottomLeft);
        return stick.Add(new Joystick { Knob = stick.AddImage("Knob", "Ui/stickKnob").Owner, Reach = 100 });
    }

    private static void AddFloatingBox(SceneObject top)
    {
        // Between the rows of buttons, and no wider than a portrait window, so that the box is not lost in a far corner.
        var area = top.AddBox("FloatingBox", 0, 0, Display.DesignSize.X - (2 * Margin), 800);
        var button = area.AddBox("BoxBtn", 400, 220, 180, 180).Hidden();
        var picture = button.AddImage("Image", "Ui/floatBox").Owner;
        picture.Loop().Drift(picture, default, new Vector2(0, 16), 0.8f, Ease.ThereAndBack);
        button.Add(new Clip { PlaysOnEnable = true, UsesRealTime = true }).Sound("arrive", volume: 0.6f).PopIn(picture, from: 0);
        var box = area.Add(new FloatingBox { BoxBtn = button, Rect = area.Rect });
        button.AsButton().OnClick(box.BoxOnClick);
    }
}
