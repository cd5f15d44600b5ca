/*
 * Names that OwnEffect and HunterEffect pass to the prefab loader, so a changed string must match
 * the prefab's load name. Ice is what BulletSkillAbility puts on a hunter unless a skill overrides
 * EffectPath, as Skill7015 does.
 */
namespace Tavren.Game.Roles;

/// <summary>The load names of the effects that skills and skill buildings show.</summary>
public static class EffectPaths
{
    public const string Bullet = "Effect/Bullet";
    public const string Ice = "Effect/Buff_Ice";
    public const string Fire = "Effect/Buff_Fire";
    public const string DoorShield = "Effect/Shield_Building";
    public const string HunterShield = "Effect/Shield_Monster";
    public const string Berserk = "Effect/BerserkEffect";
    public const string Heal = "Effect/Heal";
    public const string Fog = "Effect/PoisonousFog";
    public const string Roar = "Effect/HunterSkill";
    public const string SpeedLines = "Effect/Speedline";
}
