/*
 * Sweeps the live hunters each time a second has built up, and uses the buff itself as the mark of
 * who is done, so a hunter that arrives later is caught by a later sweep.
 */
namespace Tavren.Game.Roles;

/// <summary>Dread: every hunter is weakened once, within a second of entering the match.</summary>
public sealed class Skill7012() : SkillAbility(7012)
{
    private const float WaveSeconds = 1;

    private float timeCount;

    protected override void ProcessAbility()
    {
        base.ProcessAbility();
        timeCount += Time.Delta;
        if (timeCount < WaveSeconds)
            return;

        timeCount = 0;
        foreach (var hunter in LiveHunters.All)
            Weaken(hunter);
    }

    private void Weaken(HunterController hunter)
    {
        // A hunter without level data is left unmarked, so the next sweep tries it again.
        if (hunter.Buffs.ContainsKey(ID) || hunter.HunterData is not { } level)
            return;

        hunter.AddBuff(ID, Buff, RoleController.Permanent);
        hunter.Health.Rescale(hunter.HealthProp * level.health);
    }
}
