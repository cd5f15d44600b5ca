namespace Tavren.Game.Scenes;

/// <summary>Nine chests to choose from.</summary>
public static class NineBoxScreen
{
    private const int Side = 3;
    private const float BoxSize = 256;
    private const float Pitch = 272;

    /// <summary>
    /// Leaves a clear band between a picture and the name above it and the number below: the sparks along the top of the
    /// lodestone's picture would otherwise run into the name's letters.
    /// </summary>
    private const float IconScale = 0.8f;

    public static MysteryPopup Build(SceneObject popups)
    {
        var root = popups.AddChild("MysteryPopup").Hidden().AsStage();
        var panel = root.AddPanel("Panel", "NineBoxTitle", 980, 1320);
        panel.AddInk("Text", "NineBoxText", 0, 510, 800, 70);
        var layout = panel.AddBox("Layout", 0, 50);
        for (var i = 0; i < Side * Side; i++)
            AddChest(layout, i);

        // The way out takes the place of this hint once the free chests are open.
        var hint = panel.AddInk("Hint", null, 0, -480, 460, 100, 44).Tinted(Palette.Wood);
        var close = panel.AddButton("Close", Face.Green, "Continue", 0, -480, 520, 146);
        close.Owner.Entrance().Fade(close.Owner, 0, 1, 0.2f);

        var popup = root.Add(new MysteryPopup
        {
            Layout = layout,
            Hint = hint,
            Close = close.Owner,
            CoinSprite = Assets.Sprite("Icon/gem"),
        });
        close.OnClick(popup.Hide);
        return popup;
    }

    private static void AddChest(SceneObject layout, int index)
    {
        var (x, y) = (((index % Side) - 1) * Pitch, (1 - (index / Side)) * Pitch);
        var box = layout.AddImage($"Box{index + 1}", "Ui/card", x, y, BoxSize, BoxSize).Owner;
        box.AsButton();

        var light = box.AddImage("Light", "Ui/cardLit").Owner.Stretch().Hidden();
        light.AddRays(0, 14, BoxSize).Tinted(Palette.Lamp);
        var chest = box.AddImage("Image", "Ui/boxClosed", 0, 4, 210, 210).Owner;
        chest.Add(new Clip { PlaysOnEnable = true, Loops = true, Period = 3, UsesRealTime = true })
            .Wobble(chest, 7, 0.5f, at: 0.3f + (0.12f * index));
        var icon = box.AddImage("Icon", null, 0, 10).Owner.Scaled(IconScale).Hidden();
        box.AddLabel("Name", null, 0, 94, 236, 44, 36).Owner.Hidden();
        box.AddLabel("Num", null, 0, -84, 220, 64, 58).Owner.Hidden();
        var tip = box.AddImage("Tip", "Ui/buttonBlue", 72, -82, 192, 150).Owner.Scaled(0.55f).Hidden();
        tip.AddImage("Video", "Icon/video", 0, Ui.ButtonLift, 112, 112);

        var lid = light.AddImage("Opened", "Ui/boxOpen", 0, 4, 210, 210).Owner;
        light.AddConfetti(0, 20, speed: 700, countOfEach: 3);
        light.Entrance().Sound("boxOpen").Fade(lid, 1, 0, 0.45f).Punch(lid, 0.3f, 0.45f).PopIn(icon, from: 0, duration: 0.55f);
    }
}
