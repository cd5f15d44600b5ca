/*
 * Runs a timed repair that DoHeal starts and ProcessInStop carries forward, healing the door by a
 * share of its full health at each interval. SetRepairing keeps the flag, the total time and the
 * animation in step at both ends. The health bar is separate: hidden on creation until
 * ShowHealthBar.
 */
namespace Tavren.Game.Board;

/// <summary>A door's repair, and its health bar.</summary>
public sealed class AbilityDoor : BuildingAbility
{
    /// <summary>Seconds between heals.</summary>
    private const float duringHealTime = 1;

    private float healTimeCount;
    private float duringHealTimeCount;

    public required SceneObject HealthBarBg { get; init; }
    public required SceneObject HealthBar { get; init; }
    public required Health CurrentHealth { get; init; }
    public required SceneObject RepairAnimation { get; init; }

    /// <summary>A repair is under way.</summary>
    public bool isDoheal { get; private set; }

    public void ShowHealthBar() => SetBarShown(true);

    public void DoHeal() => SetRepairing(true);

    protected override void OnCreate() => SetBarShown(false);

    // In place of the stun countdown: a stun never holds up a repair.
    protected override void ProcessInStop()
    {
        if (!isDoheal)
            return;
        duringHealTimeCount += Time.Delta;
        // The heal comes before the check for the end, so one that falls due in the last frame is
        // still given.
        if (duringHealTimeCount >= duringHealTime)
        {
            duringHealTimeCount = 0;
            CurrentHealth.Heal(CurrentHealth.MaxHealth * Data.RepairDoorHealPercent);
        }

        healTimeCount += Time.Delta;
        // The limit is read anew each frame, so a change to the player's bonus also affects a
        // repair under way; without a player the bonus is 0.
        if (healTimeCount >= Data.RepairDoorTime + (GameManager.Instance.PlayerController?.DoorRepairTimeAdd ?? 0))
            SetRepairing(false);
    }

    /// <summary>
    /// Clears the total time both ways, so DoHeal during a repair starts its full length again.
    /// </summary>
    private void SetRepairing(bool isRepairing)
    {
        (isDoheal, healTimeCount) = (isRepairing, 0);
        RepairAnimation.SetActive(isRepairing);
    }

    private void SetBarShown(bool isShown)
    {
        HealthBarBg.SetActive(isShown);
        HealthBar.SetActive(isShown);
    }
}
