namespace Tavren.Game.Board;

/// <summary>Lets the player drag the board about, and closes in on the last main hunter as it dies.</summary>
public sealed class CameraMove : Component
{
    private const float CloseUpShare = 0.2f;

    public required SceneObject Camera { get; init; }

    /// <summary>The hunter whose death gets the close-up.</summary>
    public HunterController? hunter { get; set; }

    protected override void OnCreate() => Listen(MessageNames.ShowCloseUpHunter, OnShowCloseUpHunter);

    protected override void OnFrame()
    {
        Camera.Position -= Controls.BoardDrag;
        if (hunter is { Health.IsDead: true } && DataManager.Instance.GameMode == GameManager.GameModes.MultiPlayer)
            Camera.Position = Vector2.Lerp(Camera.Position, hunter.Owner.Position, CloseUpShare);
    }

    private void OnShowCloseUpHunter(Message message) => hunter = message.Data as HunterController;
}
