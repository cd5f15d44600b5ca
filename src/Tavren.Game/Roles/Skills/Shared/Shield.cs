namespace Tavren.Game.Roles;

/// <summary>One hold on a health's invincibility counter, which is given back exactly once.</summary>
public sealed class Shield
{
    private static readonly Vector2 DoorOffset = new(0, -0.5f);

    private Health? guarded;

    public bool IsUp => guarded is not null;

    /// <summary>Where the effect of a shield on this door goes.</summary>
    public static Vector2 PlaceAt(BuildingGround door) => door.Owner.Position + DoorOffset;

    public void Raise(Health health)
    {
        Lower();
        guarded = health;
        health.Invincible++;
    }

    public void Lower()
    {
        guarded?.Invincible -= 1;
        guarded = null;
    }
}
