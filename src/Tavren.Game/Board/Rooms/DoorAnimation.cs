namespace Tavren.Game.Board;

/// <summary>Slides a door's picture, and sends the hunters outside a new way once the door has shut.</summary>
public sealed class DoorAnimation : Component
{
    private const float SlideSeconds = 0.3f;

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
}
