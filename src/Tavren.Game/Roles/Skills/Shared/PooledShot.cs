namespace Tavren.Game.Roles;

/// <summary>A homing bullet and the flash of its hit, both reused from the match's effect pool.</summary>
public sealed record PooledShot(string BulletPath, string HitEffectPath)
{
    private const float Speed = 12;

    private static readonly Vector2 OutOfSight = new(0, -1000);

    public static PooledShot Blue { get; } = new("Effect/Bullet_Blue", "Effect/Bullet_Blue_Hit");
    public static PooledShot Yellow { get; } = new("Effect/Bullet_Yellow", "Effect/Bullet_Yellow_Hit");
    public static PooledShot Purple { get; } = new("Effect/Bullet_Purple", "Effect/Bullet_Purple_Hit");
    public static PooledShot Red { get; } = new("Effect/Bullet_Red", "Effect/Bullet_Red_Hit");

    /// <summary>Sends a bullet from the pool on its way.</summary>
    public static Bullet Launch(SceneObject pooled, SceneObject from, HunterController hunter, float speed, Action onHit)
    {
        pooled.Position = from.Position;
        var bullet = pooled.SetActive(true).Get<Bullet>();
        bullet.Init(new HunterDistance(hunter, from.DistanceTo(hunter.Owner)));
        bullet.Speed = speed;
        bullet.OnHit.SetListener(_ => onHit());
        return bullet;
    }

    public void Fire(SceneObject from, HunterController hunter, Action<HunterController> onHit) =>
        FireAsync(from, hunter, onHit).Forget();

    private static void WarmUp(SceneObject hitEffect)
    {
        hitEffect.Position = OutOfSight;
        hitEffect.SetActive(true).Get<Feedback>().DelayPlay();
    }

    private async Task FireAsync(SceneObject from, HunterController hunter, Action<HunterController> onHit)
    {
        // The bullet is taken last: one that lay switched off while this shot waited for a load could be taken twice.
        if (await GameManager.Instance.TakeFromPoolAsync(HitEffectPath, HitEffectPath, WarmUp) is not { } hitEffect)
            return;
        if (await GameManager.Instance.TakeFromPoolAsync(BulletPath, BulletPath) is not { } bullet)
            return;

        Launch(bullet, from, hunter, Speed, () =>
        {
            if (LiveHunters.Includes(hunter))
            {
                hitEffect.Position = hunter.Owner.Position;
                hitEffect.SetActive(true).Get<Feedback>().Play();
            }

            onHit(hunter);
        });
    }
}
