/*
 * Turns silent misbehaviour in a match into faults. CheckMatch calls CheckBoard at each look that
 * finds a match, and every finding goes through Forbid, which reports a given message once.
 * Conditions that may hold for a while are timed from look to look: by HasLasted in real seconds,
 * by HasStoodStill in the match's GameTime.
 */
using System.Runtime.CompilerServices;
using static Tavren.Game.Match.GameManager;

namespace Tavren.Driver;

/// <content>What can go wrong on the board without a word in the log.</content>
internal sealed partial class Watchdog
{
    private const float LongestSlowMotion = 20;
    private const float LongestStandstill = 90;
    private const float LongestMatch = 30 * 60;

    /// <summary>
    /// Keyed weakly, so that watching a hunter does not keep its scene alive for Finish to count.
    /// </summary>
    private readonly ConditionalWeakTable<HunterController, Doings> doings = [];

    private void CheckBoard(GameManager match)
    {
        var mode = DataManager.Instance.GameMode;
        var isSlow = Time.Scale < 1 && !GUIManager.Instance.IsPause;
        Forbid(HasLasted("slow motion", isSlow, LongestSlowMotion), "The slow motion does not end");
        Forbid(match.GameTime > LongestMatch && mode != GameModes.HunterPlayer, "The match does not end");
        Forbid(match is { PlayerCondition: PlayerConditions.Bed, PlayerController.CurrentRoom: null }, "Asleep in no room");
        foreach (var health in match.Map.AllInChildren<Health>())
        {
            // A negated range also catches NaN, which fails both comparisons.
            if (health.Ratio is not (>= 0 and <= 1.001f))
                Forbid(true, $"{health.Owner.Path} has an impossible health");
        }

        // Small hunters are watched more closely, with every other Grulke, by the check of ruins.
        foreach (var hunter in match.HunterControllers.Where(each => !each.IsSmallHunter && each != match.HunterPlayerController))
        {
            if (HasStoodStill(hunter, match.GameTime))
                Forbid(true, $"{hunter.Owner.Path} stands idle at {hunter.Owner.Position}, after {hunter.Target?.Path}");
        }

        if (match.HunterControllers is not [{ tilemap: var walls }, ..])
            return;

        var cast = match.Hunters.Concat(match.AIs.Select(owner => owner.Owner)).Append(match.Player).Where(role => role.IsActive);
        var cells = cast.Select(role => walls.Grid.WorldToCell(role.Position));
        // The timer is keyed by the message, so the whole cast shares it: only a look with
        // everyone clear resets it.
        ForbidLasting(cells.Any(cell => walls.HasTile(cell) || !walls.IsInBounds(cell)), "Someone is in a wall or off the map");
    }

    private bool HasStoodStill(HunterController hunter, float gameTime)
    {
        var now = (hunter.Owner.Position, hunter.Health.CurrentHealth, hunter.Target?.GetOrNull<Health>()?.CurrentHealth);
        // A change of place or health, or not running, starts the spell afresh below. Unchanged
        // since 100, a hunter passes at 190 and is reported at 191.
        if (doings.TryGetValue(hunter, out var before) && before.State == now && hunter.IsRunning)
            return gameTime - before.Since > LongestStandstill;

        doings.AddOrUpdate(hunter, new Doings(now, gameTime));
        return false;
    }

    private sealed record Doings((Vector2 Place, float Health, float? VictimHealth) State, float Since);
}
