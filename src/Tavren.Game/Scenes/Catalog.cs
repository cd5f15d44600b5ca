/*
 * Answers the asset store's string keys. Register adds three resolvers, for sprites, skeletons and
 * templates, and each returns null for a key that is not of its kind. Templates are looked up by
 * name in the lists here, so a new one can be found only once it stands in one of them.
 */
namespace Tavren.Game.Scenes;

/// <summary>Everything that can be loaded by name.</summary>
public static class Catalog
{
    public static IReadOnlyList<Template> Scenes { get; } = [StartScene.Template, MenuScene.Template, .. MapScenes.All];
    public static IReadOnlyList<Template> Objects { get; } = [.. BoardTemplates.All, .. EffectTemplates.All];

    public static IReadOnlyList<Template> Interfaces { get; } =
        [LoadingScreen.Template, WaitForAdScreen.Template, .. MenuTemplates.All, .. RewardTemplates.All];

    private static AssetKeys SkinSkeletons { get; } =
        AssetKeys.Skeletons with { Prefix = AssetKeys.Skeletons.Prefix + GraphicLoading.SkeletonFolder };

    /// <summary>Teaches this run's asset store the game's keys.</summary>
    public static void Register()
    {
        Assets.Register(key => AssetKeys.Sprites.NameIn(key) is { } name ? Assets.Sprite(name) : null);
        Assets.Register(key => SkinSkeletons.NameIn(key) is { } name ? Assets.Content.Skeleton(name) : null);
        Assets.Register(key =>
            Find(Scenes, AssetKeys.Scenes, key) ?? Find(Objects, AssetKeys.Objects, key) ?? Find(Interfaces, AssetKeys.Interfaces, key));
    }

    /// <summary>
    /// Null means either a key of another kind or a name that no template bears. Of two templates
    /// with one name, the first in the list wins.
    /// </summary>
    private static Template? Find(IReadOnlyList<Template> templates, AssetKeys kind, string key) =>
        kind.NameIn(key) is { } name ? templates.FirstOrDefault(template => template.Name == name) : null;
}
