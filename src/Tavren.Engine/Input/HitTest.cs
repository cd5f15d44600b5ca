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

    /// <summary>
    /// The frontmost picture of the interface drawn over a point of the screen at least <paramref name="strength"/> strong
    /// (from 0 to 1), whether or not it takes a press: what hides the board there. Given <paramref name="above"/>, only
    /// what is drawn in front of it counts, and where it is not drawn at that point, as beyond the viewport that holds it
    /// or faded out with its panel, that holder is what hides it. A text hides what lies under its lines; sparks and
    /// lines hide nothing.
    /// </summary>
    public static SceneObject? Drawn(Vector2 screenPoint, float strength, SceneObject? above = null)
    {
        var search = new DrawnSearch(screenPoint, strength, above);
        var canvases = Canvas.Active;
        for (var i = canvases.Count - 1; i >= 0 && !search.IsDone; i--)
            search.Visit(canvases[i].Owner, Display.CanvasToScreen, 1);
        return search.Found;
    }

    /// <summary>
    /// All that the interface draws at least <paramref name="strength"/> strong as it stands, to ask of many points at once
    /// what <see cref="Drawn"/> says of one: whether anything is drawn over it.
    /// </summary>
    public static DrawnCover Cover(float strength)
    {
        var cover = new DrawnCover();
        foreach (var canvas in Canvas.Active)
            cover.Add(canvas.Owner, Display.CanvasToScreen, 1, Display.Bounds, strength);
        return cover;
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

    /// <summary>
    /// How an object of the interface is drawn, given what holds it: from its space to the screen, and how strongly. False
    /// where it draws nothing, being faded out or squashed flat.
    /// </summary>
    private static bool Enter(
        SceneObject node, in Matrix3x2 outer, float outerAlpha, out Matrix3x2 toScreen, out float alpha, out Matrix3x2 toLocal)
    {
        toScreen = Renderer.DrawnToParent(node, default) * outer;
        alpha = Renderer.DrawnAlpha(node, outerAlpha);
        toLocal = default;
        return alpha > 0 && Matrix3x2.Invert(toScreen, out toLocal);
    }

    private static bool Covers(SceneObject node, Vector2 point) =>
        Matrix3x2.Invert(node.ToWorld, out var toLocal) && node.LocalBounds.Contains(Vector2.Transform(point, toLocal));

    /// <summary>The parts of the screen over which the interface draws, at the strength asked for when it was taken.</summary>
    public sealed class DrawnCover
    {
        private readonly List<(Box OnScreen, Matrix3x2 ToLocal, Box Area)> pictures = [];

        public bool Contains(Vector2 screenPoint)
        {
            foreach (var (onScreen, toLocal, area) in pictures)
            {
                if (onScreen.Contains(screenPoint) && area.Contains(Vector2.Transform(screenPoint, toLocal)))
                    return true;
            }

            return false;
        }

        internal void Add(SceneObject node, in Matrix3x2 outer, float outerAlpha, Box clip, float strength)
        {
            if (!node.IsActive || !Enter(node, outer, outerAlpha, out var toScreen, out var alpha, out var toLocal))
                return;

            for (var i = 0; i < node.Components.Count; i++)
            {
                if (DrawnSearch.Area(node.Components[i], alpha, strength) is { } area)
                    pictures.Add((area.Transform(toScreen).Intersect(clip), toLocal, area));
            }

            if (node.GetOrNull<ClipMask>() is not null)
                clip = node.LocalBounds.Transform(toScreen).Intersect(clip);
            for (var i = 0; i < node.Children.Count; i++)
                Add(node.Children[i], toScreen, alpha, clip, strength);
        }
    }

    /// <summary>Goes through the interface front to back, as the renderer draws it back to front.</summary>
    private sealed class DrawnSearch(Vector2 point, float strength, SceneObject? above)
    {
        public SceneObject? Found { get; private set; }

        public bool IsDone { get; private set; }

        public void Visit(SceneObject node, in Matrix3x2 outer, float outerAlpha)
        {
            if (!node.IsActive)
                return;
            if (!Enter(node, outer, outerAlpha, out var toScreen, out var alpha, out var toLocal))
            {
                Hides(node);
                return;
            }

            var local = Vector2.Transform(point, toLocal);
            if (node.GetOrNull<ClipMask>() is not null && !node.LocalBounds.Contains(local))
                Hides(node);
            else
            {
                for (var i = node.Children.Count - 1; i >= 0 && !IsDone; i--)
                    Visit(node.Children[i], toScreen, alpha);
            }

            if (IsDone)
                return;
            if (node == above)
            {
                IsDone = true;
                return;
            }

            for (var i = node.Components.Count - 1; i >= 0; i--)
            {
                if (Area(node.Components[i], alpha, strength)?.Contains(local) == true)
                {
                    (Found, IsDone) = (node, true);
                    return;
                }
            }
        }

        /// <summary>Where a component draws a picture or text at least so strongly, in its object's space.</summary>
        public static Box? Area(Component component, float alpha, float strength) => component switch
        {
            Image { Enabled: true, Sprite: not null } image when alpha * image.Color.A >= strength => image.DrawnArea,
            Label { Enabled: true, Text.Length: > 0 } label when alpha * label.Color.A >= strength => label.TextBounds,
            _ => null,
        };

        /// <summary>Nothing below this object is drawn at the point: if that takes in the one asked about, this hides it.</summary>
        private void Hides(SceneObject node)
        {
            for (var each = above; each is not null && !IsDone; each = each.Parent)
            {
                if (each == node)
                    (Found, IsDone) = (node, true);
            }
        }
    }
}
