/*
 * Attaches objects to a parent, fills rects, and sets the layer of an object's graphics, inactive
 * ones included.
 */
using Tavren.Game.Scenes;

namespace Tavren.Game.Hud;

public static class UITools
{
    public static void AddChildToTarget(
        SceneObject? target, SceneObject? child, bool resetTransform = true, bool useTargetLayer = true)
    {
        if (target is null || child is null)
            return;

        child.SetParent(target);
        if (resetTransform)
            (child.LocalScale, child.LocalPosition, child.LocalRotation) = (Vector2.One, Vector2.Zero, 0);
        // A target without a Graphic of its own gives layer 0.
        if (useTargetLayer)
            SetLayer(child, target.GetOrNull<Graphic>()?.Layer ?? 0);
    }

    public static void FillInCanvas(Rect rect) => rect.Fill();

    public static void SetLayer(SceneObject transform, int layer) =>
        transform.AllInChildren<Graphic>(includeInactive: true).ForEach(graphic => graphic.Layer = layer);

    /// <summary>By the name of one of <see cref="Layers"/>.</summary>
    public static void SetLayer(SceneObject transform, string layerName)
    {
        // Reflection finds public fields by exact, case-sensitive name; an unknown name or a value
        // that is not an int changes nothing.
        if (typeof(Layers).GetField(layerName)?.GetValue(null) is int layer)
            SetLayer(transform, layer);
    }
}
