/*
 * Lays out the panel that covers a change of scene: plain dark at once, and the sign, guide, bar
 * and text in a box of their own, so that one opacity can hold them all back.
 */
namespace Tavren.Game.Scenes;

public static class LoadingScreen
{
    public static Template Template { get; } = new("LoadingPanel", root =>
    {
        root.Stretch().Add<PointerTarget>();
        root.AddShade("Night", Palette.Night);

        // Most changes of scene take a few frames; only a wait long enough to read shows more than the dark.
        var shown = root.AddBox("Shown");
        // With t running from 0 to 1, the opacity stays 0 until t = 0.375, which is 0.15 seconds
        // in, and is full at 0.4 seconds. Real time keeps it going when game time stands still.
        shown.Add(new Clip { PlaysOnEnable = true, UsesRealTime = true })
            .Over(0, 0.4f, Ease.Linear, t => shown.Look.Opacity = MathF.Max(0, (t * 1.6f) - 0.6f));
        shown.AddImage("Haze", "Effect/glow", 0, 0, 2600, 2600).Tinted(Palette.Frost.Faded(0.25f));
        shown.AddImage("Lamplight", "Effect/glow", 0, -90, 620, 620).Tinted(Palette.Lamp.Faded(0.4f));
        shown.AddImage("Sign", "Menu/titleSign", 0, 300).Owner
            .AddLabel("Title", "GameTitle", 0, -25, 700, 130, 84).Tinted(Palette.Gold);
        shown.AddImage("Guide", "Ui/guide", 0, -90);
        shown.AddBar("Bar", Palette.Gold, 0, -270, 640);
        shown.AddLabel("Text", "Loading", 0, -350, 800, 60).Tinted(Palette.Snow);
        root.Add<LoadingPanel>();
    });
}
