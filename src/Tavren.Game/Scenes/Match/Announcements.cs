namespace Tavren.Game.Scenes;

/// <summary>The calls that sweep across the screen when hunters arrive.</summary>
internal static class Announcements
{
    private const float Height = 410;
    private const float BelowHunt = 190;
    private const float ShownSeconds = 2.2f;
    private const float FadeSeconds = 0.3f;

    /// <summary>A roar, a tremor, and a red ribbon between two scowling heads.</summary>
    public static Feedback Hunt(SceneObject layer, SceneObject camera, string term)
    {
        var call = layer.AddBox("HuntCall", 0, Height).Hidden();
        call.AddImage("Ribbon", "Ui/ribbon", width: 900, height: 150).Owner.AddLabel("Text", term, 0, 10, 560, 84, 62);
        var feedback = Sweep(layer, "HunterShowFeedback", call).Sound("hunterShow").Shake(camera, 0.1f, 0.5f);
        foreach (var (x, head) in new[] { (-370, "grulke02_head"), (370, "grulke03_head") })
            feedback.Wobble(call.AddImage("Head", "Skin/" + head, x, 24, 150, 150).Owner, 14, 0.8f, at: 0.15f);
        return feedback;
    }

    /// <summary>
    /// A row of heads hopping over a warning, a line below <see cref="Hunt"/> so that both can show at once. A horde strikes
    /// the door, so the call keeps below the door's figure too, even where a new player's task bar has pushed it down.
    /// </summary>
    public static Feedback Horde(SceneObject layer, string term, string head)
    {
        var call = layer.AddBox("HordeCall", 0, Height - BelowHunt).Hidden();
        var feedback = Sweep(layer, "LotHunterShowFeedback", call).Sound("horde");
        for (var i = -2; i <= 2; i++)
        {
            var member = call.AddImage("Head", "Skin/" + head, i * 104, 56, 112, 112).Owner;
            for (var hop = 0; hop < 3; hop++)
            {
                var at = 0.3f + (hop * 0.55f) + (i * 0.06f);
                feedback.Drift(member, default, new Vector2(0, 26), 0.3f, Ease.ThereAndBack, at);
            }
        }

        call.AddImage("Plate", "Ui/pill", 0, -14, 680, 72).Owner.AddLabel("Text", term, 0, 0, 620, 62, 46).Tinted(Palette.Gold);
        return feedback;
    }

    private static Feedback Sweep(SceneObject layer, string name, SceneObject call) =>
        layer.AddFeedback(name)
            .Show(call).Fade(call, 0, 1, 0.1f).PopIn(call)
            .Fade(call, 1, 0, FadeSeconds, at: ShownSeconds).Hide(call, ShownSeconds + FadeSeconds);
}
