namespace Tavren.Game.Board;

/// <summary>Ward Stone: shields a failing door once, and is used up.</summary>
public sealed class Ability6003 : SkillBuilding
{
    private readonly Shield shield = new();
    private readonly OwnEffect effect = new(EffectPaths.DoorShield);
    private float shieldTimeCount;

    protected override void OnStart() => AddEffect().Forget();

    protected override void ProcessAbility()
    {
        if (shield.IsUp)
        {
            shieldTimeCount += MatchTime.Delta;
            if (shieldTimeCount >= Row.duration)
                Ground.Reset();
        }
        else if (CurrentRoom.DoorGround is { } door && door.Health.Ratio <= Row.targetHealth)
        {
            shield.Raise(door.Health);
            Ground.isActiveEffect = true;
            effect.ShowAt(Shield.PlaceAt(door));
        }
    }

    // Being used up, dismantled and smashed all end here.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (!shield.IsUp)
            return;

        shield.Lower();
        Ground.isActiveEffect = false;
        effect.Hide();
    }

    private async Task AddEffect()
    {
        await effect.AddEffect(this);

        // A stone bought for a door that is failing already goes up before its effect has loaded.
        if (shield.IsUp && CurrentRoom.DoorGround is { } door)
            effect.ShowAt(Shield.PlaceAt(door));
    }
}
