/*
 * Keeps a single manager in the runtime state, made on the first read of instance, with one table
 * of pages by key and another of layer roots by window type. A page must be registered before
 * OpenPage, which loads its object if none exists, then activates it, moves it to the front and
 * reports it. ClosePage either hides that object for the next opening or destroys it. OnLayout
 * fits the whole canvas to the display.
 */
using System.Globalization;

namespace Tavren.Game.Hud;

/// <summary>Opens and closes registered pages on a canvas of its own.</summary>
public sealed class UIManager : Component
{
    /// <summary>How the canvas follows the window: 0 by its width alone, 1 by its height alone.</summary>
    private const float matchWidthOrHeight = 0.7f;

    private static readonly Vector2 resolution = new(1920, 1080);

    private readonly Dictionary<UIWindowType, WindowRootInfo> m_WindowRootDic = [];
    private readonly Dictionary<object, PageBean> pages = [];

    public static UIManager instance => Shared.Manager.Exists() ? Shared.Manager : Shared.Manager = Create();

    /// <summary>Counts when the manager is made.</summary>
    public static UIRenderType renderType { get => Shared.RenderType; set => Shared.RenderType = value; }

    public Camera? uiCamera { get; private set; }
    public SceneObject rootTrans => Owner;

    private static State Shared => Runtime.State<State>();

    /// <summary>Where a layer belongs among its siblings, which are named by their depths.</summary>
    public static int SetItemIndex(SceneObject parent, int id)
    {
        // The new layer is already a child when this runs. With siblings 100, 300 and a new 200 at
        // index 2, the first deeper name is 300, so 200 takes index 1. Names that are not numbers
        // are passed over.
        foreach (var child in parent.Children)
        {
            if (int.TryParse(child.Name, CultureInfo.InvariantCulture, out var depth) && depth > id)
                return child.SiblingIndex;
        }

        return Math.Max(0, parent.Children.Count - 1);
    }

    public static void NormalizeUI(SceneObject page)
    {
        page.LocalScale = Vector2.One;
        page.Rect.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    public static void BringGoToFront(SceneObject transform) => transform.MoveToFront();

    public void Init() => InitWindowRoot();

    public void InitWindowRoot()
    {
        // TryAdd keeps existing layers and their roots, so calling this again after Create is
        // harmless.
        foreach (var type in Enum.GetValues<UIWindowType>())
            m_WindowRootDic.TryAdd(type, new WindowRootInfo((int)type));
    }

    /// <summary>
    /// A key that is already registered throws.
    /// </summary>
    public void RegistPage(object key, PageBean page) => pages.Add(key, page);

    public SceneObject? GetTargetWindowRoot(UIWindowType type)
    {
        if (!m_WindowRootDic.TryGetValue(type, out var layer))
            return null;

        if (layer.root is null)
        {
            layer.root = rootTrans.AddChild(layer.startDepth.ToText());
            UITools.FillInCanvas(layer.root.Rect);
            layer.root.SetSiblingIndex(SetItemIndex(rootTrans, layer.startDepth));
        }

        return layer.root;
    }

    public bool isLoad(object key) => pages.GetValueOrDefault(key)?.pageGo.Exists() ?? false;

    public bool isOpen(object key) => pages.GetValueOrDefault(key)?.isOpen ?? false;

    public async Task OpenPage(object key, PageOpenedCallback? callback = null)
    {
        Log.Info($"Open Page: {key}");
        var page = pages[key];
        // A second call during a load returns at once, and its callback is not run.
        if (page.isLoading)
            return;

        // Read before SetActive, which would make it true; OnShow is for a page that was hidden or
        // not yet loaded.
        var wasOpen = page.isOpen;
        var shown = page.pageGo.Exists() ? page.pageGo : await LoadAsync(page);
        BringGoToFront(shown.SetActive(true));
        callback?.Invoke(shown);
        if (!wasOpen)
            page.window?.OnShow();
    }

    public void ClosePage(object key, bool destroy = false)
    {
        // Destroying also accepts a loaded page that is hidden, while a plain close needs an open
        // one. An unregistered key passes neither test.
        if (!(destroy ? isLoad(key) : isOpen(key)))
            return;

        var page = pages[key];
        page.window?.OnClose();
        if (destroy)
            page.pageGo?.DestroyNow();
        else
            page.pageGo?.SetActive(false);
    }

    protected override void OnLayout()
    {
        // A 3840 by 1080 display gives ratios 2 and 1, so the scale is 2^0.3, about 1.23, and the
        // canvas measures about 3119 by 877 units.
        var ratio = Display.Size / resolution;
        var pixelsPerUnit = MathF.Pow(ratio.X, 1 - matchWidthOrHeight) * MathF.Pow(ratio.Y, matchWidthOrHeight);
        Owner.LocalScale = new Vector2(pixelsPerUnit / Display.CanvasScale);
        Owner.Rect.SizeDelta = Display.Size / pixelsPerUnit;
    }

    private static UIManager Create()
    {
        var manager = Scene.Root.AddChild(nameof(UIManager)).Add<Canvas>().Owner.Add<UIManager>();

        // Canvases are drawn over the board either way, so this camera must not take over the view.
        if (renderType == UIRenderType.camera)
            manager.uiCamera = Scene.Root.AddChild("ui_camera").Add(new Camera { Enabled = false });
        manager.InitWindowRoot();
        return manager;
    }

    private async Task<SceneObject> LoadAsync(PageBean page)
    {
        page.isLoading = true;
        try
        {
            var loaded = await page.openPageCallback(rootTrans);
            page.window = loaded.GetOrNull<BaseWindow>();
            page.window?.InitProperty();
            NormalizeUI(loaded);
            // Set last, so the page does not count as loaded until its window is initialised.
            return page.pageGo = loaded;
        }
        finally
        {
            // Cleared on failure too, or the page could never be opened again.
            page.isLoading = false;
        }
    }

    private sealed class State
    {
        public UIManager? Manager { get; set; }
        public UIRenderType RenderType { get; set; }
    }
}
