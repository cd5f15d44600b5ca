/*
 * Builds the hatch's parts and one clip that plays the whole launch, then registers the clip under
 * the animator's "Fire" trigger. Shaft, rocket, fuse and exhaust start hidden, and the clip shows
 * each at its moment. The constants starting with OpensAt set the timeline in seconds, so moving
 * one moves the steps tied to it.
 */
namespace Tavren.Game.Scenes;

/// <summary>
/// The hatch in a room's floor. On the trigger "Fire" it opens, a rocket rises, its fuse burns down, and off it goes.
/// </summary>
internal static class HatchBuilder
{
    private const float OpensAt = 1;
    private const float RisesAt = 1.4f;
    /// <summary>
    /// The rise ends at 1.4 + 1.8 = 3.2, which leaves a short rest before the fuse is lit at 3.6.
    /// </summary>
    private const float RiseSeconds = 1.8f;
    private const float LitAt = 3.6f;
    private const float LaunchAt = 6.5f;
    private const float FlightSeconds = 0.5f;
    private const float FlightHeight = 13;
    private const float RocketScale = 1.3f;

    public static void Build(SceneObject hatch)
    {
        var lid = hatch.AddPicture("Lid", "Board/hatch", Layers.Marks, scale: 0.8f).Owner;
        var shaft = hatch.AddPicture("Shaft", "Board/hatchOpen", Layers.Marks).Owner.Hidden();
        var light = shaft.AddLight("Light", "Decor/lamplight", Layers.Buildings, 4, Color.White).Owner.Throb(0.2f, 0.5f);

        var rocket = hatch.AddChild("Rocket", new Vector2(0, -0.2f)).Scaled(RocketScale).Hidden();
        // The pivot is at the foot, so when the clip stretches the body from zero height it grows
        // upwards out of the shaft.
        var body = rocket.AddChild("Body")
            .Add(new SpriteView { Sprite = Assets.Sprite("Board/rocket"), Pivot = Anchor.Bottom, Layer = Layers.Texts }).Owner;
        var fuse = rocket.Emit(new Sparks
        {
            Sprite = EffectKit.Art("spark"), Color = Palette.Gold, IsStream = true, Count = 14, Life = 0.4f,
            Speed = 2.2f, Spin = 300,
        }).Owner.Hidden();
        var exhaust = rocket.Emit(new Sparks
        {
            Sprite = EffectKit.Art("flame"), IsStream = true, Count = 16, Life = 0.3f, Speed = 9, Direction = 180,
            Spread = 18, StartSize = 0.8f,
        }).Owner.Hidden();
        // Belongs to the hatch and not to the rocket, so the puffs stay on the ground when the
        // rocket leaves. The clip bursts it twice, at opening and at launch.
        var smoke = hatch.Emit(new Sparks
        {
            Sprite = EffectKit.Art("puff"), Color = Palette.Snow, Count = 16, Life = 0.9f, Speed = 2.4f,
            StartSize = 0.6f, EndSize = 1, Spin = 90,
        });

        // The clip scales and sways the body but drifts the rocket, so these movements don't
        // overwrite each other, and fuse and exhaust, being the rocket's children, fly along. The
        // sway grows with t, up to 0.05 each way just before launch. The rocket is hidden at 6.5 +
        // 0.5 = 7 seconds, when its flight ends.
        hatch.Add<Animator>().Triggers["Fire"] = hatch.Add<Clip>()
            .Shake(lid, 0.06f, 0.3f, at: 0.2f).Shake(lid, 0.1f, 0.35f, at: 0.6f).SoundFrom(hatch, "doorHit", at: 0.6f)
            .Hide(lid, OpensAt).Show(shaft, OpensAt).PopIn(shaft, at: OpensAt).Fade(light, 0, 1, 1, OpensAt)
            .Burst(smoke, OpensAt).SoundFrom(hatch, "boxOpen", OpensAt)
            .Show(rocket, RisesAt)
            .Over(RisesAt, RiseSeconds, Ease.OutBack, t => body.Look.Scale = new Vector2(float.Lerp(0.4f, 1, t), t))
            .Show(fuse, LitAt).SoundFrom(hatch, "fuse", LitAt)
            .Over(LitAt, LaunchAt - LitAt, Ease.InQuad, t => body.Look.Offset = new Vector2(MathF.Sin(t * 90) * 0.05f * t, 0))
            .Hide(fuse, LaunchAt).Show(exhaust, LaunchAt).Burst(smoke, LaunchAt)
            .Drift(rocket, default, new Vector2(0, FlightHeight), FlightSeconds, Ease.InQuad, LaunchAt)
            .Hide(rocket, LaunchAt + FlightSeconds);
    }
}
