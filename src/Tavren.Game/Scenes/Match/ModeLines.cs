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

    public static Label AddLine(this SceneObject lines, string name) => lines.AddLabel(name, null, 0, 0, 470, 48, 38);
}
