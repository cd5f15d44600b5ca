namespace Tavren.Game.Hud;

/// <summary>Loads a page's object under <paramref name="parent"/>.</summary>
public delegate Task<SceneObject> OpenPageCallback(SceneObject parent);

public delegate void PageOpenedCallback(SceneObject page);

/// <summary>A page that <see cref="UIManager"/> can open: its key, how to load it, and its object once it is loaded.</summary>
public sealed class PageBean(object type, OpenPageCallback openCall)
{
    public object pageType { get; } = type;
    public OpenPageCallback openPageCallback { get; } = openCall;
    public SceneObject? pageGo { get; set; }
    public BaseWindow? window { get; set; }
    public bool isLoading { get; set; }
    public bool isOpen => pageGo.Exists() && pageGo.IsActive;
}
