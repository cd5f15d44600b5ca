namespace Tavren.Playtest.Shots;

/// <summary>The engine's showcase, before and after a tap and a turn of the wheel.</summary>
internal sealed class ShowcaseShots : IShotList
{
    public void Take(Studio studio)
    {
        var game = studio.Start(GameDriver.Bare);
        Scene.Load(Showcase.ShowcaseScene.Template);
        game.Settle();
        studio.Snap("showcase");

        game.TapText("Tap me");
        game.Wheel(game.Find("Viewport"), notches: 2);
        game.Settle();
        studio.Snap("showcase-used");
    }
}
