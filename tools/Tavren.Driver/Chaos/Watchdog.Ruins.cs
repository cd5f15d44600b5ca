using System.Runtime.CompilerServices;
using static Tavren.Game.Match.GameManager;

namespace Tavren.Driver;

/// <content>What is left after a building falls: the ruin, and the Grulkes that broke it.</content>
internal sealed partial class Watchdog
{
    /// <summary>Far longer than a Grulke waits between blows, or for a plan.</summary>
    private const float LongestIdle = 30;

    /// <summary>Closer than this to where it was, a Grulke has not moved.</summary>
    private const float Stillness = 0.01f;

    private readonly ConditionalWeakTable<Health, object> watchedSlots = [];
    private readonly ConditionalWeakTable<HunterController, Idleness> idleness = [];

    private void CheckRuins(GameManager match)
    {
        WatchSlots(match);
        if (match.GameCondition != GameConditions.Hunt)
            return;
        foreach (var hunter in match.HunterControllers.Where(each => each != match.HunterPlayerController))
        {
            if (HasIdled(hunter, match.GameTime))
                Forbid(true, $"{hunter.Owner.Path} stands idle at {hunter.Owner.Position}, by {hunter.Target?.Path}");
        }
    }

    /// <summary>A slot whose building has gone has nothing left to lose; a blow that fells it again is a fault.</summary>
    private void WatchSlots(GameManager match)
    {
        foreach (var slot in match.Map.AllInChildren<BuildingGround>(includeInactive: true))
        {
            var health = slot.Health;
            if (watchedSlots.TryGetValue(health, out _))
                continue;
            watchedSlots.Add(health, slot);
            health.HealthDeadEvent.AddListener(() => Forbid(slot.BuildingData is null, $"{slot.Owner.Path} fell again, empty"));
        }
    }

    /// <summary>Counts the hunt's seconds in which the hunter neither moves nor strikes, nor has a reason to stand.</summary>
    private bool HasIdled(HunterController hunter, float gameTime)
    {
        var place = hunter.Owner.Position;
        var isExcused = !hunter.Owner.IsActive || hunter.IsDead || hunter.Health.IsDead || hunter.IsStop || hunter.isHeal
            || hunter.currentAnmi is RoleSpineAnmi.attack or RoleSpineAnmi.run_attack
            || Vector2.Distance(place, hunter.HunterCells.Children[0].Position) < CellSize / 2;
        if (idleness.TryGetValue(hunter, out var before) && !isExcused && Vector2.Distance(before.Place, place) < Stillness)
            return gameTime - before.Since > LongestIdle;

        idleness.AddOrUpdate(hunter, new Idleness(place, gameTime));
        return false;
    }

    private sealed record Idleness(Vector2 Place, float Since);
}
