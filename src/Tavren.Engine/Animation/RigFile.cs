namespace Tavren.Engine.Animation;

/// <summary>
/// The JSON of a rig: the bones and movements that several characters share. Measures are the picture's pixels.
/// </summary>
internal sealed record RigFile(
    float[] Origin, RigFile.Bone[] Bones, RigFile.Part[] Parts, Dictionary<string, RigFile.Animation> Animations)
{
    /// <summary>Parents are listed before their children.</summary>
    public sealed record Bone(string Name, float[] Pivot, string? Parent = null);

    /// <summary>A group of the picture, by id. Parts are listed back to front.</summary>
    public sealed record Part(string Name, string Bone, float Alpha = 1);

    public sealed record BoneKeys(
        float[][]? X = null, float[][]? Y = null, float[][]? ScaleX = null, float[][]? ScaleY = null, float[][]? Rotate = null);

    public sealed record Animation(
        float Duration,
        Dictionary<string, BoneKeys>? Bones = null,
        Dictionary<string, float[][]>? Parts = null,
        SkeletonEvent[]? Events = null);
}
