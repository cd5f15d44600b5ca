/*
 * Plays the closing scene of a match that is won on the clock, as a routine that ends in the
 * game-over call. It hides the interface layers and hands the view to the follow camera, fires the
 * hatch of the player's room if there is one, then drops the bomb and sets off the blast. Fixed
 * waits time the steps, not the end of an animation, so the constants must keep pace with what is
 * played.
 */
namespace Tavren.Game.Match;

// The survival win: a great firework rises from the player's room and comes down on the inn.
public sealed partial class MultiPlayerNewTest
{
    private const float FuseSeconds = 6.5f;
    private const float LiftOffSeconds = 0.5f;
    private const float FallHeight = 8;
    private const float FallSeconds = 1;
    private const float BlastSeconds = 0.5f;

    private static readonly string[] InterfaceLayers = ["Top", "SkillList", "Popups"];

    /// <summary>The firework on its way down. Its parent marks where it lands.</summary>
    public required Animator CornBomb { get; init; }

    public required Feedback Boom1Feedback { get; init; }
    public required Feedback Boom2Feedback { get; init; }
    public required Feedback Boom3Feedback { get; init; }

    private IEnumerable<Wait> LaunchFirework()
    {
        var match = GameManager.Instance;
        GUIManager.Instance.IsPause = true;
        Time.Scale = 1;
        ShowInterface(false);
        MoveCamera.SetActive(false);
        FollowCamera.Owner.SetActive(true);

        // Without a player, a room or a hatch, the 6.5 + 0.5 = 7 seconds of launch are left out
        // and the scene opens on the fall.
        if (match.PlayerController?.CurrentRoom?.BeanFloor is { } hatch)
        {
            FollowCamera.Target = hatch.Owner;
            hatch.SetTrigger("Fire");
            Boom1Feedback.Play();
            yield return Wait.Seconds(FuseSeconds);
            Boom2Feedback.Play();
            yield return Wait.Seconds(LiftOffSeconds);
        }

        var bomb = CornBomb.Owner.SetActive(true);
        bomb.LocalPosition = new Vector2(0, FallHeight);
        FollowCamera.Target = bomb.Parent;
        // Read only after the local position is set, so it holds the raised start of the fall. The
        // tween scales this fixed value, not the bomb's current height, which would compound from
        // frame to frame.
        var top = bomb.Position;
        Tween.Run(bomb, FallSeconds, Ease.Linear, fallen => bomb.Position = top with { Y = top.Y * (1 - fallen) });
        // As long as the tween, so that the blast starts when the fall ends.
        yield return Wait.Seconds(FallSeconds);

        Boom3Feedback.Play();
        CornBomb.SetTrigger("Boom");
        yield return Wait.Seconds(BlastSeconds);

        ShowInterface(true);
        Time.Scale = 1;
        match.GameOver(isWin: true);
    }

    private void ShowInterface(bool isShown)
    {
        foreach (var layer in InterfaceLayers)
            Owner.Child(layer).SetActive(isShown);
    }
}
