namespace Tavren.Game.Hud;

/// <summary>One layer of windows. Its root is made on first use.</summary>
public sealed class WindowRootInfo(int startDepth)
{
    public int startDepth { get; } = startDepth;
    public SceneObject? root { get; set; }
}
