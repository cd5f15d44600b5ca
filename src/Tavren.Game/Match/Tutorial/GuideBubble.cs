namespace Tavren.Game.Match;

/// <summary>The guide and his speech bubble. They keep next to what he talks about without covering it.</summary>
public sealed class GuideBubble : Component
{
    /// <summary>Leaves room for the hand, in canvas units.</summary>
    private const float Gap = 90;

    private Func<SceneObject?>? findSubject;

    public required Label Text { get; init; }
    public required SceneObject DefaultPosition { get; init; }

    /// <summary>Clear of the stick and of the way to the bed.</summary>
    public required SceneObject WalkingPosition { get; init; }

    public required Feedback SpeakFeedback { get; init; }

    private SceneObject Home => GameManager.Instance.Joystick.IsActive ? WalkingPosition : DefaultPosition;

    public void Say(string term, Func<SceneObject?>? subject)
    {
        (Text.Term, findSubject) = (term, subject);
        Owner.SetActive(true);
        SpeakFeedback.Play();
    }

    protected override void OnLayout() =>
        Owner.Position = findSubject?.Invoke() is { } subject ? NextTo(subject.Rect.CanvasBounds) : Home.Position;

    private Vector2 NextTo(Box subject)
    {
        var half = Owner.Rect.Size / 2;
        var room = Box.Around(default, Display.CanvasSize - Owner.Rect.Size);
        var below = subject.Min.Y - Gap - half.Y;
        return room.Nearest(subject.Center with { Y = below >= room.Min.Y ? below : subject.Max.Y + (Gap / 2) + half.Y });
    }
}
