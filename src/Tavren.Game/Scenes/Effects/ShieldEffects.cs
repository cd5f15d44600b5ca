/*
 * Both shields are made by Shield and differ only in centre, picture, width and colour. It takes
 * the size of the glow, the sparks' source and the ring from that width, and plays a single pop,
 * ring and sound over parts that go on throbbing.
 */
using static Tavren.Game.Scenes.EffectKit;

namespace Tavren.Game.Scenes;

/// <summary>Shields show until their owner switches them off.</summary>
internal static class ShieldEffects
{
    // A door's shield is put half a unit below the door.
    public static void Door(SceneObject effect) => Shield(effect, new Vector2(0, 0.5f), "shieldDoor", 1.25f, Palette.Power);

    public static void Hunter(SceneObject effect) => Shield(effect, Chest, "shieldHunter", 1.9f, Palette.Gem);

    /// <summary>
    /// A door's width of 1.25 gives a glow of 2, a spark source of 1 and a ring of 2.5.
    /// </summary>
    private static void Shield(SceneObject effect, Vector2 centre, string art, float size, Color color)
    {
        var stage = effect.Stage(centre);
        stage.Shine("glow", size * 1.6f, color.Faded(0.3f)).Throb(0.2f, 0.9f);
        stage.Decal(art, size).Throb(0.06f, 0.9f);
        stage.Emit(new Sparks
        {
            Sprite = Art("spark"), IsStream = true, Count = 5, Life = 0.8f, Speed = 0.4f, Spread = 40,
            Source = new(size * 0.8f), StartSize = 0.3f, EndSize = 0.08f,
        });
        effect.Add<Feedback>()
            .SoundFrom(effect, "shield")
            .PopIn(stage, from: 0.2f, duration: 0.32f)
            .Ripple(stage.Shine("ring", size * 2, color), 0.5f);
    }
}
