namespace Tavren.Game.Board;

/// <summary>Opens and closes a door. It sits on the child "TopBtn" of the door's slot.</summary>
public sealed class DoorBtn : Component
{
    /// <summary>The part that is seen and tapped while the player stands in the room.</summary>
    public required SceneObject Knob { get; init; }
    public required SceneObject DoorImg { get; init; }

    /// <summary>Switched on while the door blocks the way.</summary>
    public required SceneObject Collider2D { get; init; }
    public required SceneObject ArrowEffect { get; init; }
    public required Vector2 OpenDoorPosition { get; init; }
    public required DoorAnimation DoorAnim { get; init; }
    public required Feedback CloseDoorFeedbacks { get; init; }

    /// <summary>The step from the doorway into the room, the way the arrow points.</summary>
    public Vector2 Inward => Vectors.FromDegrees(DoorAnim.arrow.Rotation);

    /// <summary>Along the door, whichever way.</summary>
    public Vector2 Across => new(MathF.Abs(Inward.Y), MathF.Abs(Inward.X));

    /// <summary>How deep the blocker is, from the outer side of the doorway to the inner.</summary>
    public float Thickness => MathF.Abs(Vector2.Dot(Collider2D.Get<Blocker>().Size, Inward));

    public void OpenDoor()
    {
        if (!DoorAnim.IsOpen)
            SetOpen(true);
    }

    public void CloseDoor()
    {
        if (!DoorAnim.IsOpen)
            return;
        SetOpen(false);
        CloseDoorFeedbacks.Play();
    }

    public void OnClick()
    {
        if (Owner.FirstInParents<BuildingGround>() is { Health.IsDead: true })
            return;
        if (DoorAnim.IsOpen)
            CloseDoor();
        else
            OpenDoor();
    }

    /// <summary>
    /// Makes the door block the way, putting out first whoever it would shut in. Left to the blocker, one in the doorway
    /// would be shoved to the nearer side, which may be the inner one.
    /// </summary>
    public void Block()
    {
        Owner.FirstInParents<Room>()?.PutOutHunters();
        Collider2D.SetActive(true);
    }

    public void HideBtn() => Knob.SetActive(false);

    public void ActiveOpenBtn() => Knob.SetActive(true);

    protected override void OnCreate()
    {
        Listen(MessageNames.PlayerInBed, PlayerInBed);
        OpenDoor();
        HideBtn();
        DoorImg.LocalPosition = DoorAnim.OpenDoorPosition = OpenDoorPosition;
    }

    private void SetOpen(bool isOpen)
    {
        if (isOpen)
            Collider2D.SetActive(false);
        else
            Block();
        DoorAnim.Slide(isOpen);
        ArrowEffect.SetActive(isOpen);
    }

    private void PlayerInBed(Message message)
    {
        if (GameManager.Instance.PlayerController?.CurrentRoom?.DoorTopBtn == this)
        {
            CloseDoor();
            Owner.SetActive(false);
        }

        ArrowEffect.SetActive(false);
    }
}
