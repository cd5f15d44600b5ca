/*
 * Lays out the popup for the wait before a video: a rocking clock, a line of text, and a count
 * left blank for WaitForADMono, which also gets the close button.
 */
namespace Tavren.Game.Scenes;

public static class WaitForAdScreen
{
    public static Template Template { get; } = new("WaitForAD", root =>
    {
        var panel = root.AsPopup().AddPanel("Panel", "WaitForVideoTitle", 820, 560);
        var clock = panel.AddImage("Clock", "Icon/clock", 0, 85, 150, 150).Owner;
        clock.Loop().Wobble(clock, 10, duration: 1);
        panel.AddInk("Text", "WaitForVideoText", 0, -45, 680, 70);
        var time = panel.AddInk("TimeCount", null, 0, -145, 680, 100, 80);
        root.Add(new WaitForADMono { TimeCount = time, Button = panel.AddCloseButton() });
    });
}
