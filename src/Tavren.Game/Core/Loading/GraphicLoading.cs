namespace Tavren.Game.Core;

/// <summary>Puts loaded assets on show. When requests for one graphic overlap, the latest wins.</summary>
public static class GraphicLoading
{
    public const string SkeletonFolder = "SpineAnmi/SpineAsset/";

    public static Task LoadAsync(this SpriteView view, string name) =>
        view.ShowWhenLoadedAsync(GameLoader.Instance.LoadResSprite(name));

    /// <summary>Also sizes the image to its picture times <paramref name="nativeScale"/>; with 0 it keeps its size.</summary>
    public static async Task LoadAsync(this Image image, string name, float nativeScale = 1)
    {
        if (await image.ShowWhenLoadedAsync(GameLoader.Instance.LoadResSprite(name)) && nativeScale > 0)
            image.SetNativeSize(nativeScale);
    }

    /// <summary>Has a character in this skin show off.</summary>
    public static async Task ShowSkinAsync(this SkeletonView view, Skin skin)
    {
        if (await view.DressAsync(skin))
            view.Play(RoleSpineAnmi.role, loops: true);
    }

    /// <summary>Puts a character in this skin, going on with what it was playing.</summary>
    public static Task<bool> DressAsync(this SkeletonView view, Skin skin) =>
        view.ShowWhenLoadedAsync(GameLoader.Instance.LoadResSpine(SkeletonFolder + skin.path), skin.SpineSkinName);
}
