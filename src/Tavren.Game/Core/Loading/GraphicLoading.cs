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
        var load = GameLoader.Instance.LoadResSpine(SkeletonFolder + skin.path);
        if (await view.ShowWhenLoadedAsync(load, skin.SpineSkinName))
            view.Play("role", loops: true);
    }
}
