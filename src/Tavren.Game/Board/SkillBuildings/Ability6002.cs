namespace Tavren.Game.Board;

/// <summary>Alarm Bell: may stun a hunter that casts a skill at the room.</summary>
public sealed class Ability6002 : StunBuilding
{
    /// <summary>The chance is drawn in whole tenths, so 0.35 comes up as often as 0.4.</summary>
    private const int Draws = 10;

    protected override void OnStart() => ListenTo(CurrentRoom.TargetHunterSkillActive);

    protected override void Answer(HunterController hunter)
    {
        if (Row.prob * Draws > Rng.Rules.Range(0, Draws))
            base.Answer(hunter);
    }
}
