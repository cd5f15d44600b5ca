namespace Tavren.Game.Core;

/// <summary>How the short name of one kind of asset is written as a key of the asset store.</summary>
public sealed record AssetKeys(string Prefix, string Extension)
{
    public static AssetKeys Sprites { get; } = new("Assets/MyGame/Images/GameImage/", ".png");
    public static AssetKeys Skeletons { get; } = new("Assets/MyGame/Images/GameImage/", ".asset");
    public static AssetKeys Objects { get; } = new("Assets/MyGame/Templates/Game/", ".template");
    public static AssetKeys Interfaces { get; } = new("Assets/MyGame/Templates/Interface/", ".template");
    public static AssetKeys Scenes { get; } = new("Assets/Scenes/", ".scene");

    public string KeyOf(string name) => Prefix + name + Extension;

    /// <summary>Null for a key of another kind.</summary>
    public string? NameIn(string key) =>
        key.StartsWith(Prefix, StringComparison.Ordinal) && key.EndsWith(Extension, StringComparison.Ordinal)
            ? key[Prefix.Length..^Extension.Length]
            : null;
}
