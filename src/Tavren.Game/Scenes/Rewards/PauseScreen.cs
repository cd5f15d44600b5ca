/*
 * Builds the pause popup as a hidden child of the given node and returns its component, whose
 * methods the two buttons call when clicked.
 */
namespace Tavren.Game.Scenes;

/// <summary>The pause menu, watched over by the innkeeper.</summary>
public static class PauseScreen
{
    public static PausePopup Build(SceneObject popups)
    {
        var root = popups.AddChild("PausePopup").Hidden().AsPopup();
        var panel = root.AddPanel("Panel", "PauseTitle", 820, 920);
        var keeper = panel.AddImage("Innkeeper", "Ui/guide", 0, 205, 300, 300).Owner;
        keeper.Loop().Punch(keeper, 0.04f, 2.4f);
        panel.AddInk("Text", "PauseText", 0, 0, 660, 100);

        // The popup is added before the buttons because their click handlers are methods of this
        // instance.
        var popup = root.Add<PausePopup>();
        panel.AddButton("ContinueBtn", Face.Green, "Continue", 0, -140, 520, 146).AsWayBack().OnClick(popup.OnContinueClick);
        panel.AddButton("ExitBtn", Face.Red, "PauseExit", 0, -300, 420, 120).OnClick(popup.OnExitClick);
        return popup;
    }
}
