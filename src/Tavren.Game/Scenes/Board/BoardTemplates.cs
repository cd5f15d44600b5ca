/*
 * Holds the recipe for a tower, which BuildTower assembles on the object it is given: a barrel, a
 * hidden muzzle flash, and a clip that fires the shot and animates both.
 */
namespace Tavren.Game.Scenes;

/// <summary>What the board loads by name.</summary>
public static class BoardTemplates
{
    private const float Recoil = 0.14f;

    private static readonly Vector2 Muzzle = new Vector2(0, 56) / Sprite.PixelsPerUnit;

    public static IReadOnlyList<Template> All { get; } = [new(AbilityTower.TemplateName, BuildTower)];

    private static void BuildTower(SceneObject tower)
    {
        var barrel = tower.AddPicture("Barrel", null, Layers.Buildings);
        barrel.Order = 1;
        var flash = barrel.Owner.AddChild("Flash", Muzzle).Hidden()
            .Add(new SpriteView
            {
                Sprite = EffectKit.Art("muzzleFlash"), Pivot = new(0.5f, 1 / 6f), Layer = Layers.Effects,
            }).Owner;

        var anim = tower.Add<Clip>();
        // The ability needs the clip, and the clip calls the ability's Fire, so the empty clip is
        // added first and filled in afterwards.
        var ability = tower.Add(new AbilityTower { TowerImage = barrel, anim = anim });
        // The flash grows from 0.7 to 1.1 while it fades out. The barrel starts 0.14 back and
        // slides home, and its rotation is read at each step, so the recoil follows a turning
        // barrel.
        anim.At(0, ability.Fire).SoundFrom(tower, "shot", volume: 0.5f).Show(flash)
            .Over(0, 0.12f, Ease.InQuad, t => (flash.Look.Scale, flash.Look.Opacity) = (new Vector2(0.7f + (0.4f * t)), 1 - t))
            .Over(0, 0.25f, Ease.OutQuad, t =>
                barrel.Owner.Look.Offset = Vectors.FromDegrees(barrel.Owner.LocalRotation) * -Recoil * (1 - t));
    }
}
