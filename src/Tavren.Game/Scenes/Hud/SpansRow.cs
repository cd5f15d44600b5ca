namespace Tavren.Game.Scenes;

/// <summary>
/// Keeps a plate as wide as the buttons of a row that are shown, and <paramref name="overhang"/> more on each side, and
/// takes it away while none is, or the row itself is hidden.
/// </summary>
internal sealed class SpansRow(SceneObject row, float overhang) : Component
{
    protected override void OnLayout()
    {
        // The plate is drawn behind the row, and so laid out before it: a button shown this frame must find it there too.
        LayoutGroup.Rebuild(row);
        var width = row.Rect.Width;
        Owner.Rect.Width = width + (2 * overhang);
        Owner.Get<Image>().Enabled = row.IsActiveInScene && width > 0;
    }
}
