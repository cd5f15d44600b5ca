/*
 * Creates the popups under one parent and stores each on the GUI manager. The order of the calls
 * sets the order of the children, so moving a line changes which popup covers another.
 */
namespace Tavren.Game.Scenes;

/// <summary>The popups that hold a match, back to front.</summary>
public static class MatchPopups
{
    public static void Build(GUIManager gui, SceneObject popups)
    {
        gui.GiftPopup = GiftScreen.Build(popups);
        gui.FloatGiftPopup = FloatGiftScreen.Build(popups);
        gui.WarriorsSkillPopup = WarriorsSkillScreen.Build(popups);
        gui.DoorRebornPopup = DoorReviveScreen.Build(popups);
        gui.PausePopup = PauseScreen.Build(popups);
        gui.GameOverPopup = ResultScreen.Build(popups);
        gui.MysteryPopup = NineBoxScreen.Build(popups);
    }
}
