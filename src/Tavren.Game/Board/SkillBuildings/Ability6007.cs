namespace Tavren.Game.Board;

/// <summary>Thorn Pot: a swing at the door costs the hunter a share of its health.</summary>
public sealed class Ability6007 : SkillBuilding
{
    protected override void OnStart() => ListenTo(CurrentRoom.TargetHunterAttackActive);

    protected override void Answer(HunterController hunter)
    {
        if (CurrentRoom.Door is { } door && hunter.Target == door)
            hunter.Health.HurtShare(Row.healthDamage);
    }
}
