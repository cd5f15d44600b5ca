/*
 * Holds one movement of a rig as curves that can be sampled at any time. The constructor matches
 * the file's named keys to the rig's bones and parts, and Pose and Opacity then read them by
 * index. It keeps no clock, so several views can share one instance.
 */
namespace Tavren.Engine.Animation;

public sealed class SkeletonAnimation
{
    private readonly BoneCurves[] bones;
    private readonly Curve?[] partOpacities;

    internal SkeletonAnimation(RigFile.Animation file, RigFile rig)
    {
        Duration = file.Duration;
        Events = [.. file.Events ?? []];
        // Follows the rig's order, so an index here is the index in the rig; a bone without keys
        // gets empty curves.
        bones = [.. rig.Bones.Select(bone => BoneCurves.From(file.Bones?.GetValueOrDefault(bone.Name)))];
        partOpacities = [.. rig.Parts.Select(part => Curve.From(file.Parts?.GetValueOrDefault(part.Name)))];
    }

    public float Duration { get; }
    public IReadOnlyList<SkeletonEvent> Events { get; }

    internal BonePose Pose(int bone, float time)
    {
        var (x, y, scaleX, scaleY, rotate) = bones[bone];
        return new BonePose(
            Shift: new(x?.At(time) ?? 0, y?.At(time) ?? 0),
            Scale: new(scaleX?.At(time) ?? 1, scaleY?.At(time) ?? 1),
            Degrees: rotate?.At(time) ?? 0);
    }

    /// <summary>
    /// Null means the part has no keys, and the view falls back to the rig's own opacity.
    /// </summary>
    internal float? Opacity(int part, float time) => partOpacities[part]?.At(time);

    private readonly record struct BoneCurves(Curve? X, Curve? Y, Curve? ScaleX, Curve? ScaleY, Curve? Rotate)
    {
        public static BoneCurves From(RigFile.BoneKeys? keys) => new(
            Curve.From(keys?.X),
            Curve.From(keys?.Y),
            Curve.From(keys?.ScaleX),
            Curve.From(keys?.ScaleY),
            Curve.From(keys?.Rotate));
    }
}
