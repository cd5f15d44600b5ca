/*
 * Builds the ice and the fire that a hunter wears. Both begin with Wearable, which gives them a
 * stage that pops in with a sound and a countdown that switches the effect off, and then hang
 * their glow, pictures and sparks on that stage.
 */
using static Tavren.Game.Scenes.EffectKit;

namespace Tavren.Game.Scenes;

/// <summary>What a hunter wears while it is chilled or burning.</summary>
internal static class AilmentEffects
{
    public static void Ice(SceneObject effect)
    {
        var stage = Wearable(effect, "freeze");
        stage.Shine("glow", 2, Palette.Power.Faded(0.35f)).Throb(0.15f, 1.2f);
        stage.Decal("iceBlock", 0.52f, 0.85f, new(0, -0.5f));
        stage.Decal("iceBlock", 0.42f, 0.9f, new(-0.4f, -0.52f)).LocalRotation = 16;
        stage.Decal("iceBlock", 0.36f, 0.9f, new(0.4f, -0.54f)).LocalRotation = -14;
        // Angles count from straight up, so 180 sends the flakes down: 0.7 × 1.3, about 0.9 units,
        // from a line above the chest.
        stage.Emit(new Sparks
        {
            Sprite = Art("snowflake"), IsStream = true, Count = 6, Life = 1.3f, Speed = 0.7f, Direction = 180, Spread = 30,
            Source = new(1.1f, 0.5f), StartSize = 0.3f, EndSize = 0.18f, Spin = 90,
        }, at: new(0, 0.55f));
    }

    public static void Fire(SceneObject effect)
    {
        var stage = Wearable(effect, "fire");
        stage.Shine("glow", 2.2f, Palette.Lamp.Faded(0.5f)).Throb(0.18f, 0.3f);
        stage.Emit(new Sparks
        {
            Sprite = Art("flame"), IsStream = true, Count = 8, Life = 0.7f, Speed = 1.2f, Spread = 16,
            Source = new(0.9f, 0.4f), StartSize = 0.58f, EndSize = 0.2f,
        }, at: new(0, -0.25f));
        // Embers climb about 1.6 units and flames only 0.84 (1.2 × 0.7), so the embers show above
        // the fire.
        stage.Emit(new Sparks
        {
            Sprite = Art("ember"), IsStream = true, Count = 7, Life = 1, Speed = 1.6f, Spread = 50,
            Source = new(0.7f, 0.4f), StartSize = 0.22f, EndSize = 0.1f,
        });
    }

    /// <summary>It springs up and sounds only when it appears; renewing it restarts nothing but the time it has left.</summary>
    private static SceneObject Wearable(SceneObject effect, string sound)
    {
        var stage = effect.Stage(Chest + new Vector2(0.05f));
        // The clip is tied to the stage being switched on, while the countdown is a Feedback on
        // the effect. Playing that Feedback again therefore renews the second without a new pop or
        // sound.
        stage.Add(new Clip { PlaysOnEnable = true }).PopIn(stage, from: 0.2f).SoundFrom(effect, sound, volume: 0.7f);
        effect.Add<Feedback>().ThenSwitchOff(1);
        return stage;
    }
}
