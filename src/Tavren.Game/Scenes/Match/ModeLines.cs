namespace Tavren.Game.Scenes;

/// <summary>The lines that a mode writes at the top of the screen.</summary>
internal static class ModeLines
{
    /// <summary>A plate with an icon and the returned label.</summary>
    public static Label AddPlate(this SceneObject lines, string name, string iconKey, float width)
    {
        var plate = lines.AddImage(name, "Ui/pill", width: width, height: 72).Owner;
        plate.AddImage("Icon", iconKey, 32, 2, 78, 78).Owner.Pin(Anchor.Left);
        return plate.AddLabel("Text", null, 28, 0, width - 100, 58, 46);
    }

    /// <summary>A slimmer plate, of text alone.</summary>
    public static Label AddLine(this SceneObject lines, string name, float width) =>
        lines.AddImage(name, "Ui/pill", width: width, height: 54).Owner
            .AddLabel("Text", null, 0, 0, width - 36, 44, Ui.SmallSize);
}
