namespace Tavren.Game.Board;

/// <summary>The signs over a bed: a button to lie down while the player stands in its room, then the player's pennant.</summary>
public sealed class BedBtn : Component
{
    public required SceneObject Bubble { get; init; }
    public required SceneObject Pennant { get; init; }

    private Room? Room => field ??= Owner.FirstInParents<Room>();

    public void OnClick() => GameManager.Instance.ChangePlayerCondition(GameManager.PlayerConditions.Bed);

    protected override void OnFrame()
    {
        var isStanding = GameManager.Instance.PlayerCondition == GameManager.PlayerConditions.Room;

        // A room goes on naming an owner that fell on its way to the bed.
        var isFree = Room is { CurrentAI: null or { IsDead: true }, BedGround.Health.IsDead: false };
        Bubble.SetActive(isStanding && isFree && Room is { IsPlayerIn: true });
        Pennant.SetActive(Room is { IsPlayerAsleep: true });
    }
}
