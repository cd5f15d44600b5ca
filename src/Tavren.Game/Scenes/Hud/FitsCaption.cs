namespace Tavren.Game.Scenes;

/// <summary>
/// Keeps a plate behind a caption that lies beside it in the same parent, unscaled, as large as its text and a margin more.
/// </summary>
internal sealed class FitsCaption(Label caption, Vector2 margin) : Component
{
    protected override void OnLayout()
    {
        var text = caption.TextBounds;
        (Owner.LocalPosition, Owner.Rect.Size) = (caption.Owner.LocalPosition + text.Center, text.Size + (2 * margin));
        Owner.Get<Image>().Enabled = caption.Owner.IsActive && caption.Text.Length > 0;
    }
}
