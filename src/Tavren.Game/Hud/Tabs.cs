namespace Tavren.Game.Hud;

public static class Tabs
{
    /// <summary>Lights one of a row of tabs, each with the faces "Image" and "Select"; only the others can be pressed.</summary>
    public static void Select(SceneObject row, int index)
    {
        foreach (var tab in row.Children)
        {
            var isSelected = tab.SiblingIndex == index;
            tab.Get<Button>().Interactable = !isSelected;
            tab.Child("Image").SetActive(!isSelected);
            tab.Child("Select").SetActive(isSelected);
        }
    }
}
