namespace Tavren.Playtest.Shots;

/// <summary>The door's two bars, over it and in the corner, as they drain to nothing, and the ruin that is left.</summary>
internal sealed class DoorShots : IShotList
{
    private static readonly int[] Percents = [100, 60, 30, 15, 5, 1];

    public void Take(Studio studio)
    {
        var game = studio.InMatch(GameManager.GameModes.SinglePlayer, options: studio.Options.With("IsGuide", 0));
        var room = game.SkipToBed();
        var door = room.DoorGround!;
        GameManager.Instance.Enabled = false;
        foreach (var percent in Percents)
        {
            door.Health.Heal(door.Health.MaxHealth);
            door.Health.Hurt(door.Health.MaxHealth * (100 - percent) / 100);
            Camera.Main!.Owner.Position = door.Owner.Position;
            game.Advance(0.5f);
            studio.Snap($"door-{percent:000}");
        }

        // What is left is a ruin that only a revive fills: a tap on it says so, and opens no build menu.
        door.Health.Hurt(door.Health.MaxHealth);
        game.Until(() => game.CanTap("DoorRebornPopup/Panel/CancelBtn"));
        game.Tap("DoorRebornPopup/Panel/CancelBtn");
        game.OpenSlot(door);
        studio.Snap("door-ruin-tapped");
    }
}
