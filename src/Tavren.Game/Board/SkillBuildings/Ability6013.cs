namespace Tavren.Game.Board;

/// <summary>Trap Winch: spikes in the corridors hurt every hunter of the match.</summary>
public sealed class Ability6013 : SkillBuilding
{
    private Pulse strike;

    protected override void OnStart() => Scene.Find("Grid/Trap")?.SetActive(true);

    protected override void ProcessAbility()
    {
        if (!strike.IsDue(Row.cd))
            return;

        foreach (var hunter in LiveHunters.All)
            hunter.Health.HurtShare(Row.healthDamage);
    }
}
