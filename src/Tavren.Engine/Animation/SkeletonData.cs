namespace Tavren.Engine.Animation;

/// <summary>One character: a rig, its own joints, and a picture for each of its skins.</summary>
public sealed class SkeletonData
{
    public const string DefaultSkin = "default";

    private readonly Dictionary<string, Sprite?[]> skins;

    internal SkeletonData(ContentFolder content, string name)
    {
        var file = content.ReadJson<SkeletonFile>($"skeletons/{name}.json");
        var rigPath = $"skeletons/rigs/{file.Rig}.json";
        var rig = content.ReadJson<RigFile>(rigPath);

        int IndexOf(string bone) => Array.FindIndex(rig.Bones, each => each.Name == bone) is >= 0 and var index
            ? index
            : throw new ContentException($"{rigPath}: there is no bone {bone}.");

        Name = name;
        Origin = new Vector2(rig.Origin);
        Bones = [.. rig.Bones.Select(bone => (
            bone.Parent is null ? -1 : IndexOf(bone.Parent),
            new Vector2(file.Pivots?.GetValueOrDefault(bone.Name) ?? bone.Pivot)))];
        Parts = [.. rig.Parts.Select(part => (IndexOf(part.Bone), part.Alpha))];
        Animations = rig.Animations.ToDictionary(each => each.Key, each => new SkeletonAnimation(each.Value, rig));
        skins = file.Skins.ToDictionary(
            skin => skin.Key,
            skin => rig.Parts.Select(part => content.SpriteGroup(skin.Value, part.Name)).ToArray());
        if (!skins.ContainsKey(DefaultSkin))
            throw new ContentException($"skeletons/{name}.json: there is no {DefaultSkin} skin.");
    }

    public string Name { get; }
    public IReadOnlyDictionary<string, SkeletonAnimation> Animations { get; }

    /// <summary>Every part of every skin, for a painter that prepares its pictures ahead.</summary>
    public IEnumerable<Sprite> Sprites => skins.Values.SelectMany(parts => parts).OfType<Sprite>().Distinct();

    internal Vector2 Origin { get; }
    internal (int Parent, Vector2 Pivot)[] Bones { get; }
    internal (int Bone, float Opacity)[] Parts { get; }

    /// <summary>A picture for each part that the skin has. A skin that the skeleton lacks shows the default one.</summary>
    internal Sprite?[] Skin(string name) => skins.GetValueOrDefault(name) ?? skins[DefaultSkin];

    private sealed record SkeletonFile(string Rig, Dictionary<string, string> Skins, Dictionary<string, float[]>? Pivots = null);
}
