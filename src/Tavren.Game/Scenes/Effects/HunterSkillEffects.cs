/*
 * Builds the effects of five hunter skills, which end in two ways. Heal and Roar finish with
 * ThenSwitchOff and go out by themselves; Berserk, Fog and SpeedLines set no time and stream on
 * until they are switched off from elsewhere. All but Fog stand on a Stage, which also adds the
 * Fleeting that puts an effect out when its hunter is disabled.
 */
using static Tavren.Game.Scenes.EffectKit;

namespace Tavren.Game.Scenes;

/// <summary>What shows around a hunter that uses a skill.</summary>
internal static class HunterSkillEffects
{
    /// <summary>
    /// Both the life of a cross and the time to switch-off, so the crosses are not cut short.
    /// </summary>
    private const float HealSeconds = 1.1f;
    private const float RoarSeconds = 1.1f;

    /// <summary>Burns until the skill lets it cool off, so that it lasts as long as the rage, through any pause.</summary>
    public static void Berserk(SceneObject effect)
    {
        var stage = effect.Stage(Chest);
        stage.Shine("glow", 2.5f, Palette.No.Faded(0.7f)).Throb(0.22f, 0.35f);
        stage.Emit(new Sparks
        {
            Sprite = Art("puff"), Color = Palette.No.Faded(0.7f), IsStream = true, Count = 7, Life = 0.6f, Speed = 1.5f,
            Spread = 90, Source = new(0.7f, 0.1f), StartSize = 0.2f, EndSize = 0.5f, Spin = 60,
        }, at: new(0, 0.4f));
        stage.Decal("rage", 0.52f, at: new(0.5f, 0.5f)).Throb(0.35f, 0.35f);
        // The pop and the shockwave run once; the glow, the smoke and the rage mark go on, as they
        // loop or stream by themselves.
        effect.Add<Feedback>()
            .SoundFrom(effect, "roar", volume: 0.7f)
            .PopIn(stage)
            .Ripple(stage.Shine("shockwave", 3.2f, Palette.No), 0.45f);
    }

    public static void Heal(SceneObject effect)
    {
        var stage = effect.Stage(Chest - new Vector2(0, 0.25f));
        var crosses = stage.Emit(new Sparks
        {
            Sprite = Art("healCross"), Count = 7, Life = HealSeconds, Speed = 1.3f, Spread = 70,
            Source = new(1.5f, 0.9f), StartSize = 0.4f, EndSize = 0.28f,
        }, at: new(0, -0.2f));
        effect.Add<Feedback>()
            .SoundFrom(effect, "heal")
            .Ripple(stage.Shine("glow", 3, Palette.Yes.Faded(0.6f)), 0.9f)
            .Ripple(stage.Shine("ring", 2.2f, Palette.Yes), 0.7f)
            .Burst(crosses)
            .ThenSwitchOff(HealSeconds);
    }

    /// <summary>Lasts as long as the skill does, and comes back with its hunter.</summary>
    public static void Fog(SceneObject effect)
    {
        // Built on the effect itself, not on a Stage: Fleeting would switch the fog off with its
        // hunter, and it would not come back.
        var clouds = new Sparks
        {
            Sprite = Art("fog"), Color = Color.White.Faded(0.9f), IsStream = true, Count = 14, Life = 2.2f, Speed = 0.35f,
            Source = new(1.3f, 0.4f), StartSize = 0.6f, EndSize = 1.05f, Spin = 10,
        };
        // Set after Emit, which puts all sparks on the Effects layer and would overwrite a layer
        // given in the initializer. The thinner stream below stays on Effects.
        effect.Emit(clouds).Layer = Layers.Buildings;
        effect.Emit(new Sparks
        {
            Sprite = Art("fog"), Color = Color.White.Faded(0.7f), IsStream = true, Count = 4, Life = 1.6f, Speed = 0.5f,
            Spread = 60, Source = new(1, 0.1f), StartSize = 0.3f, EndSize = 0.55f,
        });
        effect.Add<Feedback>().Punch(effect, 0.25f, 0.5f);
    }

    public static void Roar(SceneObject effect)
    {
        // The rings are 6.5, 5.5 and 4.5 wide and start at 0, 0.18 and 0.36 seconds. The last ends
        // at 0.36 + 0.7 = 1.06, just inside RoarSeconds; a fourth would need 1.24 and be cut off
        // unless that grows too.
        const int waves = 3;
        var stage = effect.Stage(Chest);
        // The stars fly 4 × 0.8 = 3.2 units, about the radius of the widest ring.
        var stars = stage.Emit(new Sparks
        {
            Sprite = Art("dizzyStar"), Count = 12, Life = 0.8f, Speed = 4, StartSize = 0.45f, EndSize = 0.25f, Spin = 240,
        });
        var feedback = effect.Add<Feedback>().SoundFrom(effect, "roar").Burst(stars);
        for (var wave = 0; wave < waves; wave++)
            feedback.Ripple(stage.Shine("shockwave", 6.5f - wave, Palette.Gold.Faded(0.8f)), 0.7f, at: wave * 0.18f);
        feedback.ThenSwitchOff(RoarSeconds);
    }

    /// <summary>Drawn for a hunter that faces left; the skill turns it round with the hunter.</summary>
    public static void SpeedLines(SceneObject effect)
    {
        // Counted from straight up, with minus as clockwise. The hunter faces left, so lines and
        // dust stream out behind it; the dust's extra 12 degrees tilt it slightly upwards.
        const float rightwards = -90;
        var stage = effect.Stage(Chest - new Vector2(0, 0.25f));
        stage.Emit(new Sparks
        {
            Sprite = Art("speedLine"), IsStream = true, Count = 6, Life = 0.35f, Speed = 2.4f, Direction = rightwards,
            Spread = 0, Source = new(0.2f, 0.9f), StartSize = 1, EndSize = 0.7f,
        }, at: new(0.8f, 0));
        stage.Emit(new Sparks
        {
            Sprite = Art("puff"), Color = Palette.Snow.Faded(0.7f), IsStream = true, Count = 4, Life = 0.5f, Speed = 1.8f,
            Direction = rightwards + 12, Spread = 20, StartSize = 0.2f, EndSize = 0.45f,
        }, at: new(0.3f, -0.5f));
        effect.Add<Feedback>().SoundFrom(effect, "launch", volume: 0.4f).PopIn(stage);
    }
}
