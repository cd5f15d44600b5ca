namespace Tavren.Game.Scenes;

/// <summary>The notice of files that let the player down. It dims nothing: play goes on around it.</summary>
public static class NoticeScreen
{
    private const float Width = 900, Height = 1000;

    public static void Build(SceneObject scene)
    {
        var canvas = scene.AddChild("Notice").Add<Canvas>().Owner;
        var panel = canvas.AddPanel("Panel", null, Width, Height, y: 120).Hidden();
        var title = panel.AddRibbon(null, 760);
        var text = panel.AddInk("Text", null, 0, 240, 760, 250);
        var place = panel.AddInk("Place", null, 0, -90, 800, 400, 32);
        var button = panel.AddButton("OkBtn", Face.Green, "Okay", 0, -390, 360, 120).AsWayBack();
        canvas.Add(new ProgressNotice { Panel = panel, Title = title, Text = text, Place = place, Button = button });
    }
}
