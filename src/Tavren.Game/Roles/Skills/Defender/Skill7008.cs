namespace Tavren.Game.Roles;

/// <summary>Door Ward: the door of a role in bed takes no damage for a while.</summary>
public sealed class Skill7008() : SkillAbility(7008, new OwnEffect(EffectPaths.DoorShield))
{
    private readonly Shield shield = new();

    public override void DoSkill()
    {
        if (isActive || !TryCast())
            return;

        if (Role.RoleCondition == GameManager.PlayerConditions.Bed && Role.CurrentRoom?.StandingDoor() is { } door)
        {
            shield.Raise(door.Health);
            Effect?.ShowAt(Shield.PlaceAt(door));
        }
    }

    public override void DoSkillOver()
    {
        base.DoSkillOver();
        shield.Lower();
        Effect?.Hide();
    }
}
