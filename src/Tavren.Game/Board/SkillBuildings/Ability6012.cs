namespace Tavren.Game.Board;

/// <summary>Blizzard Globe: keeps every hunter of the match slowed.</summary>
public sealed class Ability6012 : SkillBuilding
{
    private Pulse wave;

    protected override void ProcessAbility()
    {
        if (!wave.IsDue(Row.duration))
            return;

        foreach (var hunter in LiveHunters.All)
            Chill(hunter, Row.duration);
    }
}
