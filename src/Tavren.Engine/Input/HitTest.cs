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

    /// <summary>
    /// The frontmost target of the interface that passes <paramref name="test"/> and that a tap on its middle would reach, as
    /// opposed to what covers it.
    /// </summary>
    public static T? FrontmostWithinReach<T>(Func<T, bool> test) where T : PointerTarget
    {
        var canvases = Canvas.Active;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (FrontToBack(canvases[i].Owner, test) is { } found)
                return found;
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

    private static T? FrontToBack<T>(SceneObject node, Func<T, bool> test) where T : PointerTarget
    {
        if (!node.IsActive)
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (FrontToBack(node.Children[i], test) is { } inner)
                return inner;
        }

        return node.GetOrNull<T>() is { Enabled: true } own && test(own) && IsWithinReach(own) ? own : null;
    }

    private static bool IsWithinReach(PointerTarget target)
    {
        var middle = Vector2.Transform(target.Owner.Rect.CanvasBounds.Center, Display.CanvasToScreen);
        for (var hit = Interface(middle)?.Owner; hit is not null; hit = hit.Parent)
        {
            if (hit == target.Owner)
                return true;
        }

        return false;
    }

    private static bool Covers(SceneObject node, Vector2 point) =>
        Matrix3x2.Invert(node.ToWorld, out var toLocal) && node.LocalBounds.Contains(Vector2.Transform(point, toLocal));
}
