namespace Tavren.Engine.Interface;

/// <summary>The root of an interface: covers the window, is drawn over the board and takes presses before it.</summary>
public sealed class Canvas : Component
{
    /// <summary>Back to front.</summary>
    internal static List<Canvas> Active => Runtime.State<List<Canvas>>();

    protected override void OnEnable()
    {
        OnLayout();
        Active.Add(this);
    }

    protected override void OnLayout() => Owner.Rect.SizeDelta = Display.CanvasSize;

    protected override void OnDisable() => Active.Remove(this);
}
