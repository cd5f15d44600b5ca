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
    public static Bullet Launch(SceneObject pooled, SceneObject from, float speed, Action<HunterDistance> onHit)
    {
        pooled.Position = from.Position;
        var bullet = pooled.SetActive(true).Get<Bullet>();
        bullet.Speed = speed;
        bullet.OnHit.SetListener(onHit);
        return bullet;
    }

    public static HunterDistance Aim(SceneObject from, HunterController hunter) =>
        new() { Hunter = hunter.Owner, Controller = hunter, Distance = from.DistanceTo(hunter.Owner) };

    public void Fire(SceneObject from, HunterController hunter, Action<HunterDistance> onHit) =>
        FireAsync(from, Aim(from, hunter), onHit).Forget();

    private static void WarmUp(SceneObject hitEffect)
    {
        hitEffect.Position = OutOfSight;
        var feedback = hitEffect.SetActive(true).Get<Feedback>();
        feedback.After(OwnEffect.WarmUpStep, () =>
        {
            if (!feedback.IsPlaying)
                feedback.Play();
        });
    }

    private async Task FireAsync(SceneObject from, HunterDistance target, Action<HunterDistance> onHit)
    {
        // The bullet is taken last: one that lay switched off while this shot waited for a load could be taken twice.
        if (await GameManager.Instance.TakeFromPoolAsync(HitEffectPath, HitEffectPath, WarmUp) is not { } hitEffect)
            return;
        if (await GameManager.Instance.TakeFromPoolAsync(BulletPath, BulletPath) is not { } bullet)
            return;

        Launch(bullet, from, Speed, Land).Init(target);

        void Land(HunterDistance hit)
        {
            if (LiveHunters.Includes(hit.Controller))
            {
                hitEffect.Position = hit.Controller.Owner.Position;
                hitEffect.SetActive(true).Get<Feedback>().Play();
            }

            onHit(hit);
        }
    }
}
