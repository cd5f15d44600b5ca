using System.Diagnostics;

namespace Tavren.Playtest.Speed;

/// <summary>
/// What a frame costs without a window while so many hunters cross the single-player map and besiege a room full of towers.
/// Nobody can be hurt, so the crowd keeps its size.
/// </summary>
internal sealed record CrowdCost(int Hunters, TimeSpan Frame)
{
    private const int FirstTower = 3001;
    private const int Frames = 30 * 60;

    public static CrowdCost Measure(int hunters) => new(hunters, Besiege(hunters) / Frames);

    public override string ToString() => $"{Hunters} hunters: {Frame.TotalMilliseconds:F3} ms a frame";

    private static TimeSpan Besiege(int hunters)
    {
        using var game = GameDriver.InMatch(GameManager.GameModes.SinglePlayer);
        var room = game.SkipToBed();
        foreach (var slot in room.FloorGrounds)
            game.Place(slot, FirstTower);
        room.DoorGround?.Health.Invincible += 1;

        var (match, mode) = (GameManager.Instance, Scene.First<SinglePlayer>()!);
        game.Until(() => mode.Level > 0, seconds: 60);
        mode.Enabled = false;
        for (var i = match.Hunters.Count(hunter => hunter.IsActive); i < hunters; i++)
            match.SpawnHunter(mode.Hunter, mode.HunterCells[i % mode.HunterCells.Count].Position, level: 1);
        game.Settle();
        match.HunterControllers.ForEach(hunter => hunter.Health.Invincible += 1);

        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++)
            game.Frame();
        var elapsed = watch.Elapsed;
        return !GUIManager.Instance.IsPause && match.Hunters.Count(hunter => hunter.IsActive) == hunters
            ? elapsed
            : throw new DriverException($"The siege of {hunters} hunters did not last.");
    }
}
