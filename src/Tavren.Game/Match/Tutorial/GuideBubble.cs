namespace Tavren.Game.Match;

/// <summary>The guide and his speech bubble. They keep next to what he talks about without covering it.</summary>
public sealed class GuideBubble : Component
{
    /// <summary>Leaves room for the hand, in canvas units.</summary>
    private const float Gap = 90;

    private Func<Box?>? findSubject;
    private bool staysNear;

    public required Label Text { get; init; }
    public required SceneObject DefaultPosition { get; init; }

    /// <summary>Clear of the stick and of the way to the bed.</summary>
    public required SceneObject WalkingPosition { get; init; }

    public required Feedback SpeakFeedback { get; init; }

    private SceneObject Home => GameManager.Instance.Joystick.IsActive ? WalkingPosition : DefaultPosition;

    /// <param name="subject">Finds what he talks about, on the canvas; he never covers it.</param>
    /// <param name="isNear">He moves next to it, rather than only out of its way.</param>
    public void Say(string term, Func<Box?>? subject, bool isNear)
    {
        (Text.Term, findSubject, staysNear) = (term, subject, isNear);
        Owner.SetActive(true);
        SpeakFeedback.Play();
    }

    protected override void OnLayout()
    {
        var home = Home.Position;
        var subject = findSubject?.Invoke();
        if (subject is not { } box)
            Owner.Position = home;
        else if (staysNear)
            Owner.Position = ClearOf(box, wanted: box.Center);
        else if (Box.Around(home, Owner.Rect.Size).Overlaps(box))
            Owner.Position = ClearOf(box, wanted: home);
        else
            Owner.Position = home;
    }

    /// <summary>The place on the canvas nearest to <paramref name="wanted"/> from which the whole bubble misses the subject.</summary>
    private Vector2 ClearOf(Box subject, Vector2 wanted)
    {
        var size = Owner.Rect.Size;
        var (half, room) = (size / 2, Box.Around(default, Display.CanvasSize - size));
        Vector2[] sides =
        [
            wanted with { Y = subject.Min.Y - Gap - half.Y },
            wanted with { Y = subject.Max.Y + Gap + half.Y },
            wanted with { X = subject.Min.X - Gap - half.X },
            wanted with { X = subject.Max.X + Gap + half.X },
        ];
        var clear = sides.Select(room.Nearest).Where(centre => !Box.Around(centre, size).Overlaps(subject)).ToList();
        return clear.Count == 0
            ? room.Nearest(sides[0])
            : clear.MinBy(centre => Vector2.DistanceSquared(centre, wanted));
    }
}
