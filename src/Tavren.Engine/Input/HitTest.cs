namespace Tavren.Engine.Input;

/// <summary>What lies under a point of the screen.</summary>
public static class HitTest
{
    /// <summary>The frontmost target of the interface, passing over <paramref name="ignored"/>.</summary>
    public static PointerTarget? Interface(Vector2 screenPoint, PointerTarget? ignored = null)
    {
        var point = screenPoint.InverseTransform(Display.CanvasToScreen);
        var canvases = Canvas.Active;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Search(canvases[i].Owner, point, ignored) is { } target)
                return target;
        }

        return null;
    }

    /// <summary>The tap area of the board, whether or not the interface covers it.</summary>
    public static TapArea? Board(Vector2 screenPoint) =>
        Camera.Main is { } camera ? Runtime.Current.Physics.TapAreaAt(camera.ScreenToWorld(screenPoint)) : null;

    private static PointerTarget? Search(SceneObject node, Vector2 point, PointerTarget? ignored)
    {
        if (!node.IsActive || (node.GetOrNull<ClipMask>() is not null && !Covers(node, point)))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], point, ignored) is { } inner)
                return inner;
        }

        return node.GetOrNull<PointerTarget>() is { Enabled: true } own && own != ignored && Covers(node, point) ? own : null;
    }

    private static bool Covers(SceneObject node, Vector2 point) =>
        Matrix3x2.Invert(node.ToWorld, out var toLocal) && node.LocalBounds.Contains(Vector2.Transform(point, toLocal));
}
