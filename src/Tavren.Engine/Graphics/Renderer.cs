/*
 * Draws a frame in two passes that share Enter for turning a parent's brush into a child's. The
 * board pass first collects graphics with their brushes, because layers cut across the hierarchy,
 * then sorts and draws them. The canvas pass draws at once while walking, parents before children,
 * which lets it clip whole subtrees. In both, an inactive or fully transparent object hides
 * everything below it.
 */
namespace Tavren.Engine.Graphics;

/// <summary>Walks the scene and hands the painter the board, sorted, and then the canvases.</summary>
internal sealed class Renderer
{
    /// <summary>
    /// Compares layer, then order, then index. The index is unique, so ties keep hierarchy order
    /// although List.Sort is not stable.
    /// </summary>
    private static readonly Comparison<Entry> BackToFront = static (a, b) => a.Key.CompareTo(b.Key);

    private readonly List<Entry> board = [];
    private readonly List<Brush> brushes = [];
    private float stepShare;

    public void Draw(SceneObject root, IPainter painter, float physicsStepShare)
    {
        stepShare = physicsStepShare;
        var camera = Camera.Main;
        var brush = new Brush(painter, Display.CanvasToScreen, Display.Bounds, Color.White, 0);
        painter.Clear(camera?.Background ?? Color.Black);
        if (camera is not null)
        {
            // The view moves against the camera's offset: shifting the camera right moves the
            // board left.
            var shake = Matrix3x2.CreateTranslation(-camera.Owner.Look.Offset);
            CollectBoard(root, brush.Within(shake * camera.WorldToCanvas));
            board.Sort(BackToFront);
            foreach (var entry in board)
                entry.Graphic.Draw(brushes[entry.Key.Index]);
            board.Clear();
            brushes.Clear();
        }

        foreach (var canvas in Canvas.Active)
            DrawInterface(canvas.Owner, brush);
    }

    /// <summary>Where an object is drawn in its parent's space: at its place, moved, scaled and turned by its look.</summary>
    internal static Matrix3x2 DrawnToParent(SceneObject node, Vector2 drift)
    {
        var local = node.ToParent;
        local.Translation += drift;
        if (node.LookOrNull is not { } look)
            return local;

        local.Translation += look.Offset;
        // With row vectors the left matrix applies first, so the look scales and turns the object
        // about its own origin before ToParent places it. The offset, added to the translation, is
        // measured in the parent's axes.
        return Vectors.Compose(look.Scale, look.Rotation, default) * local;
    }

    /// <summary>How strongly an object is drawn, out of what it inherits.</summary>
    internal static float DrawnAlpha(SceneObject node, float outer) =>
        node.LookOrNull is { } look ? outer * look.Tint.A * look.Opacity : outer;

    private static Brush Enter(SceneObject node, in Brush outer, Vector2 drift)
    {
        var brush = outer.Within(DrawnToParent(node, drift));
        // Tint and opacity multiply down the tree, whereas glow takes the stronger of the two: 0.5
        // within 0.3 gives 0.5, not 0.8.
        return node.LookOrNull is not { } look ? brush : brush with
        {
            Tint = (outer.Tint * look.Tint).Faded(look.Opacity),
            Glow = MathF.Max(outer.Glow, look.Glow),
        };
    }

    private static void DrawInterface(SceneObject node, in Brush outer)
    {
        if (!node.IsActive)
            return;

        var brush = Enter(node, outer, default);
        if (brush.Tint.A <= 0)
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
                graphic.Draw(brush);
        }

        // Clipping starts after the object's own graphics are drawn, so the mask limits only its
        // children.
        var isClipped = node.GetOrNull<ClipMask>() is not null;
        if (isClipped)
        {
            // Intersecting with the outer area keeps a nested mask inside its parent's. A turned
            // mask clips to the upright box around it.
            brush = brush with { Screen = node.LocalBounds.Transform(brush.ToScreen).Intersect(brush.Screen) };
            brush.Painter.Clip(brush.Screen);
        }

        for (var i = 0; i < node.Children.Count; i++)
            DrawInterface(node.Children[i], brush);
        // Siblings drawn next need the outer limit back; null stands for the full window.
        if (isClipped)
            brush.Painter.Clip(outer.Screen == Display.Bounds ? null : outer.Screen);
    }

    private void CollectBoard(SceneObject node, in Brush outer)
    {
        // Canvases under the board's root are left to the second pass, or they would be drawn
        // twice.
        if (!node.IsActive || node.GetOrNull<Canvas>() is not null)
            return;

        var brush = Enter(node, outer, node.GetOrNull<Body>()?.DrawOffset(stepShare) ?? default);
        if (brush.Tint.A <= 0)
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
            {
                // The count is read before the brush is added, so it is that brush's index, which
                // Draw uses after sorting.
                board.Add(new Entry((graphic.Layer, graphic.Order, brushes.Count), graphic));
                brushes.Add(brush);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
            CollectBoard(node.Children[i], brush);
    }

    private readonly record struct Entry((int Layer, int Order, int Index) Key, Graphic Graphic);
}
