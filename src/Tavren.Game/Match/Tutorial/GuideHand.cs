namespace Tavren.Game.Match;

/// <summary>The tutorial's hand. Its object is the fingertip, and keeps to its target however that moves.</summary>
public sealed class GuideHand : Component
{
    private Func<Vector2?>? findPoint;

    public required SceneObject Picture { get; init; }

    /// <summary>Where the hand is drawn on the canvas, while it is shown.</summary>
    public Box? Bounds => Picture.IsActiveInScene ? Picture.Child("Hand").Rect.CanvasBounds : null;

    /// <summary>Takes a finder of a point of the canvas; null puts the hand away.</summary>
    public void PointAt(Func<Vector2?>? point)
    {
        findPoint = point;
        Picture.SetActive(false);
    }

    protected override void OnLayout()
    {
        var point = findPoint?.Invoke();
        Picture.SetActive(point is not null);
        Owner.Position = point ?? default;
    }
}
