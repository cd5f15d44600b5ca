namespace Tavren.Game.Board;

/// <summary>Snare: stuns a hunter that turns to flee.</summary>
public sealed class Ability6006 : StunBuilding
{
    protected override void OnStart() => ListenTo(CurrentRoom.TargetHunterEscapeActive);
}
