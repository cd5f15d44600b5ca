namespace Tavren.Game.Board;

/// <summary>Slides a door's picture, and clears the doorway once the door has shut.</summary>
public sealed class DoorAnimation : Component
{
    private const float SlideSeconds = 0.3f;
    private const float DoorSquare = 1;
    private const float HunterSquare = 0.1f;
    private const float PushDistance = 0.5f;

    private bool isReset = true;

    /// <summary>The arrow in the doorway, which points into the room.</summary>
    public required SceneObject arrow { get; init; }
    public Vector2 OpenDoorPosition { get; set; }
    public bool IsOpen { get; private set; }

    /// <summary>Seconds since the door began to move.</summary>
    public float OpenTime { get; private set; } = 1;

    public void Slide(bool opens) => (IsOpen, OpenTime) = (opens, 0);

    protected override void OnFrame()
    {
        if (OpenTime <= SlideSeconds)
        {
            OpenTime += Time.Delta;
            isReset = false;
            var progress = MathF.Min(1, OpenTime / SlideSeconds);
            Owner.LocalPosition = OpenDoorPosition * (IsOpen ? progress : 1 - progress);
        }
        else if (!isReset)
        {
            isReset = true;
            if (IsOpen)
                return;
            PushOutFirstHunter();
            ReplanHunters();
        }
    }

    private static void ReplanHunters()
    {
        var match = GameManager.Instance;
        if (match.GameCondition != GameManager.GameConditions.Hunt || match.PlayerController?.CurrentRoom is not { } playersRoom)
            return;
        foreach (var hunter in match.HunterControllers)
        {
            if (!hunter.IsDead && hunter.HasInRoom != playersRoom)
                hunter.RePath();
        }
    }

    private static Box SquareFrom(Vector2 corner, float side) => new(corner, corner + new Vector2(side));

    private void PushOutFirstHunter()
    {
        if (GameManager.Instance.Hunters is not [var hunter, ..])
            return;
        if (SquareFrom(Owner.Position, DoorSquare).Overlaps(SquareFrom(hunter.Position, HunterSquare)))
            hunter.Position = Owner.Position - (Vectors.FromDegrees(arrow.Rotation) * PushDistance);
    }
}
