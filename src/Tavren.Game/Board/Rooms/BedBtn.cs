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
        Bubble.SetActive(isStanding && Room is { IsPlayerIn: true, CurrentAI: null, BedGround.Health.IsDead: false });
        Pennant.SetActive(Room is { IsPlayerAsleep: true });
    }
}
