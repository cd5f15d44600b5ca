/*
 * Sets up the first scene; the canvas has a Night shade of its own, so it stays dark when
 * GuiBuilder's curtain lifts.
 */
namespace Tavren.Game.Scenes;

public static class StartScene
{
    public static Template Template { get; } = new("Start", scene =>
    {
        var sdk = scene.AddChild("SDK");
        sdk.Add<AdListener>();
        sdk.Add<AdJustManager>();
        scene.AddChild("GameRunEventSystem").Add<GameRunEventSystem>();
        GuiBuilder.Build(scene).Canvas.AddShade("Night", Palette.Night);
        scene.AddChild("StartScreen").Add<StartScreen>();
    });
}
