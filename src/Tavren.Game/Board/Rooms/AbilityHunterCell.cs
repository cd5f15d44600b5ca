/*
 * Tracks the health of the hunters standing on it, raising Invincible on entry and lowering it on
 * exit, while ProcessAbility heals them all on one shared timer.
 */
namespace Tavren.Game.Board;

/// <summary>A lair: a hunter that stands on it cannot be hurt, and heals.</summary>
public sealed class AbilityHunterCell : BuildingAbility
{
    /// <summary>Seconds between heals. The first comes at once.</summary>
    private const float timeMax = 1;

    private readonly List<Health> targetHealths = [];
    private float timeCount = timeMax;

    public required Feedback HealFeedback { get; init; }

    protected override void OnColliding(SceneObject collider)
    {
        if (collider.GetOrNull<HunterController>()?.Health is not { } health || targetHealths.Contains(health))
            return;
        targetHealths.Add(health);
        health.Invincible++;
    }

    protected override void OffColliding(SceneObject collider)
    {
        // Remove succeeds only for a health that was listed, so each decrement matches one earlier
        // increment.
        if (collider.GetOrNull<HunterController>()?.Health is { } health && targetHealths.Remove(health))
            health.Invincible--;
    }

    protected override void ProcessAbility()
    {
        if (targetHealths.Count == 0)
            return;
        // Time counts only while a hunter is here and is kept between visits: one that leaves 0.4
        // seconds after a heal waits 0.6 on its return.
        timeCount += Time.Delta;
        if (timeCount < timeMax)
            return;
        timeCount = 0;
        foreach (var health in targetHealths)
            health.Heal(health.MaxHealth * Data.HunterCellHealthHeal);
        HealFeedback.Play();
    }
}
