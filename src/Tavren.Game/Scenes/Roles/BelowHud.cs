namespace Tavren.Game.Scenes;

/// <summary>
/// Lowers what hangs over a character's head while the top of the display would cover it, so that a bar or a name near the
/// top of the view stays in sight.
/// </summary>
internal sealed class BelowHud(SceneObject model) : Component
{
    protected override void OnLayout()
    {
        if (HudCovers.Current is not { } covers || Bounds(Owner) is not { } box)
            return;

        var drop = covers.Drop(box, model.Position.Y);
        if (drop > 0)
            Owner.Position -= new Vector2(0, drop);
    }

    /// <summary>Around the labels and pictures that are shown, on the board.</summary>
    private static Box? Bounds(SceneObject node)
    {
        if (!node.IsActive)
            return null;

        Box? box = node.GetOrNull<Label>() is { } label && label.Text.Length > 0
            ? label.TextBounds.Transform(node.ToWorld)
            : node.GetOrNull<SpriteView>() is { Sprite: not null } picture
                ? Box.FromPivot(picture.Size, picture.Pivot).Transform(node.ToWorld)
                : null;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Bounds(node.Children[i]) is { } inner)
                box = box is { } outer ? new Box(Vector2.Min(outer.Min, inner.Min), Vector2.Max(outer.Max, inner.Max)) : inner;
        }

        return box;
    }
}
