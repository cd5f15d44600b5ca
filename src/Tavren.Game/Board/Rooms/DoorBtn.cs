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
        Collider2D.SetActive(!isOpen);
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
