/*
 * Adds to a built MatchStage what survival needs: a hidden hunter, the countdown banner, the horde
 * call and the great firework. Add makes these parts and hands them to one MultiPlayerNewTest on
 * the canvas, which holds them from then on.
 */
namespace Tavren.Game.Scenes;

/// <summary>What a multi-player map adds to the stage.</summary>
internal static class SurvivalScene
{
    public static void Add(MatchStage stage)
    {
        stage.Match.Hunters.Add(stage.AddHunter(RoleTemplates.Hunter).Owner);
        var (banner, bannerTime) = AddBanner(stage.Hud.Top);
        var (fuse, liftOff, blast) = GreatFirework.AddBeats(stage.Gui.Canvas, stage.Board.Camera.Owner);
        stage.Gui.Canvas.Add(new MultiPlayerNewTest
        {
            TimeText = stage.Hud.ModeLines.AddPlate("TimeText", "Icon/clock", 270),
            CountDownNode = banner,
            CountDownText = bannerTime,
            LotHunterShowFeedback = Announcements.Horde(stage.Hud.Top, "MatchImps", "grulke01_head"),
            MoveCamera = stage.Board.CameraMove.Owner,
            FollowCamera = stage.Board.CameraFollow,
            CornBomb = GreatFirework.AddBomb(stage.Board.Effect),
            Boom1Feedback = fuse,
            Boom2Feedback = liftOff,
            Boom3Feedback = blast,
        });
    }

    private static (SceneObject Banner, Label Time) AddBanner(SceneObject top)
    {
        // The size is set for anchors that lie apart: between the top left and top right corners,
        // a width of 0 means as wide as the parent, and -620 counts down from its top edge.
        var banner = top.AddBox("CountDownNode", 0, -620, 0, 130).Hidden();
        (banner.Rect.AnchorMin, banner.Rect.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        banner.Add(new Image { Sprite = Sprite.Solid, Color = Palette.Outline.Faded(0.72f) });
        foreach (var edge in new[] { 0, 1 })
        {
            var trim = banner.AddShade("Trim", Palette.Gold).Owner;
            // On a banner 130 high, a margin of 124 leaves a strip of 6: edge 0 keeps it at the
            // top, edge 1 at the bottom.
            trim.Stretch(top: edge * 124, bottom: (1 - edge) * 124);
        }

        var rocket = banner.AddImage("Rocket", "Board/rocket", -440, 4, 96, 192).Owner;
        rocket.LocalRotation = -24;
        banner.AddLabel("Text", "MatchHoldOn", -80, 0, 560, 100, 48);
        var time = banner.AddLabel("CountDownText", null, 360, 0, 290, 110, 88).Tinted(Palette.Gold);
        // A period of 1 makes the number punch and the rocket wobble once a second for as long as
        // the banner is shown.
        time.Owner.Add(new Clip { PlaysOnEnable = true, Loops = true, Period = 1 })
            .Punch(time.Owner, 0.12f, 0.3f).Wobble(rocket, 8);
        return (banner, time);
    }
}
