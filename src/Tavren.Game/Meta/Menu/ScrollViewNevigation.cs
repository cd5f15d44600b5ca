/*
 * Works out the scroll position that centres an entry and tweens to it, stopping a glide that is
 * still under way.
 */
namespace Tavren.Game.Meta;

/// <summary>Glides a scroll view until one of its entries is in the middle.</summary>
public sealed class ScrollViewNevigation : Component
{
    private const float Seconds = 0.8f;

    private Tween? glide;

    public required ScrollView scrollRect { get; init; }

    public void Nevigate(SceneObject? item)
    {
        if (!item.Exists() || scrollRect.Content.Parent is not { } viewport)
            return;

        // Entries may have just been created, so the layout is brought up to date before anything
        // is measured.
        LayoutGroup.Rebuild(scrollRect.Content);
        var view = viewport.Rect.CanvasBounds;
        // The distance the content can travel, held to at least 1 on each axis so that content no
        // larger than the view does not divide by zero.
        var slack = Vector2.Max(scrollRect.Content.Rect.CanvasBounds.Size - view.Size, Vector2.One);
        var from = scrollRect.NormalizedPosition;
        // With a slack of 600 and an entry 150 right of the view's centre, the position moves by
        // 0.25, say from 0.2 to 0.45. The clamp stops entries near an end from pulling the view
        // past it.
        var to = Vector2.Clamp(from - ((view.Center - item.Rect.CanvasBounds.Center) / slack), Vector2.Zero, Vector2.One);
        glide?.Stop();
        glide = Tween.Run(Owner, Seconds, Ease.OutQuad, t => scrollRect.NormalizedPosition = Vector2.Lerp(from, to, t));
    }
}
