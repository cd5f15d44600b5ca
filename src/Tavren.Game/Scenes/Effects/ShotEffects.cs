/*
 * Makes the bullets and the flashes where they hit. For turns one PooledShot into two templates, a
 * bullet and a hit in the same colour, filled by MagicBullet and Hit. A hit switches itself off
 * when its pieces are spent; a bullet gets no time limit here, only a Bullet component that holds
 * its picture.
 */
using static Tavren.Game.Scenes.EffectKit;

namespace Tavren.Game.Scenes;

/// <summary>Bullets, and the flashes of their hits.</summary>
internal static class ShotEffects
{
    /// <summary>
    /// Must cover the longest ripple of a hit, now 0.4 seconds; it is also the life of the debris.
    /// </summary>
    private const float HitSeconds = 0.5f;

    /// <summary>The bullet of towers and anvils, which bring their own picture.</summary>
    public static void PlainBullet(SceneObject bullet) =>
        bullet.Add(new Bullet { Image = bullet.AddChild("Image").Add(new SpriteView { Layer = Layers.Effects }) });

    public static Template[] For(PooledShot shot, string art, Color color, string debris, string hitSound) =>
    [
        new(shot.BulletPath, bullet => MagicBullet(bullet, art, color)),
        new(shot.HitEffectPath, hit => Hit(hit, color, debris, hitSound)),
    ];

    private static void MagicBullet(SceneObject bullet, string art, Color color)
    {
        bullet.Shine("glow", 1.1f, color.Faded(0.4f)).Throb(0.25f, 0.15f);
        var image = bullet.Decal(art, 0.6f);
        // The glow and the picture share the Effects layer, so the order lifts the picture above
        // the glow.
        image.Get<SpriteView>().Order = 1;
        // The trail hangs on the picture and leaves at its foot, each spark going about 6 × 0.22 =
        // 1.3 units.
        image.Emit(new Sparks
        {
            Sprite = Art("spark"), Color = color, IsStream = true, Count = 12, Life = 0.22f,
            Speed = 6, Direction = 180, Spread = 12, StartSize = 0.45f, EndSize = 0.12f,
        });
        bullet.Add(new Bullet { Image = image.Get<SpriteView>() });
        // Tied to enabling, so a bullet that is switched off and used again sounds anew.
        bullet.Add(new Clip { PlaysOnEnable = true }).SoundFrom(bullet, "magic", volume: 0.6f);
    }

    private static void Hit(SceneObject hit, Color color, string debris, string sound)
    {
        var stage = hit.Stage(Chest / 2);
        var pieces = stage.Emit(new Sparks
        {
            Sprite = Art(debris), Count = 9, Life = HitSeconds, Speed = 4, Gravity = new(0, -4),
            StartSize = 0.36f, EndSize = 0.14f, Spin = 180,
        });
        hit.Add<Feedback>()
            .SoundFrom(hit, sound)
            .Ripple(stage.Shine("glow", 2.6f, color.Faded(0.4f)), 0.35f)
            .Ripple(stage.Shine("ring", 1.9f, color), 0.4f)
            .Ripple(stage.Shine("burst", 1.6f, color), 0.22f)
            .Burst(pieces)
            .ThenSwitchOff(HitSeconds);
    }
}
