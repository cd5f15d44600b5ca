/*
 * Lists the effects under the names by which Catalog finds them. Each entry pairs a path with the
 * method that fills the new object, and ShotEffects.For adds two entries at a time, a bullet and
 * its hit.
 */
namespace Tavren.Game.Scenes;

/// <summary>Every bullet, hit and skill effect that loads by name.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// The path given here has to be the one the effect is loaded by. Two entries with the same
    /// path would leave the second out of reach, because the lookup stops at the first match.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        new(EffectPaths.Bullet, ShotEffects.PlainBullet),
        .. ShotEffects.For(PooledShot.Blue, "bulletBlue", Palette.Power, debris: "snowflake", hitSound: "hit"),
        .. ShotEffects.For(PooledShot.Yellow, "bulletYellow", Palette.Gold, debris: "star", hitSound: "stun"),
        .. ShotEffects.For(PooledShot.Purple, "bulletPurple", Palette.Gem, debris: "bulletPurple", hitSound: "hit"),
        .. ShotEffects.For(PooledShot.Red, "bulletRed", Palette.Lamp, debris: "flame", hitSound: "hit"),
        new(EffectPaths.Ice, AilmentEffects.Ice),
        new(EffectPaths.Fire, AilmentEffects.Fire),
        new(EffectPaths.DoorShield, ShieldEffects.Door),
        new(EffectPaths.HunterShield, ShieldEffects.Hunter),
        new(EffectPaths.Berserk, HunterSkillEffects.Berserk),
        new(EffectPaths.Heal, HunterSkillEffects.Heal),
        new(EffectPaths.Fog, HunterSkillEffects.Fog),
        new(EffectPaths.Roar, HunterSkillEffects.Roar),
        new(EffectPaths.SpeedLines, HunterSkillEffects.SpeedLines),
    ];
}
