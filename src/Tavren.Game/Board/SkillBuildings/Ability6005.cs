namespace Tavren.Game.Board;

/// <summary>Frost Bellows: slows a hunter that swings at the room.</summary>
public sealed class Ability6005 : SkillBuilding
{
    private const float ChillSeconds = 1;

    protected override void OnStart() => ListenTo(CurrentRoom.TargetHunterAttackActive);

    protected override void Answer(HunterController hunter) => Chill(hunter, ChillSeconds);
}
