namespace Tavren.Game.Meta;

/// <summary>Keeps the menu true to the player's choices: who stands in the yard, and what each button starts.</summary>
public sealed class MenuShowcase : Component
{
    private const int SwappableModes = 2;

    private int shownSkin;
    private (int Selected, bool IsSwapped)? shownChoice;

    public required SkeletonView Character { get; init; }
    public required Image StartFace { get; init; }
    public required Label StartCaption { get; init; }

    /// <summary>The picture and the name on each mode's button, by mode number.</summary>
    public required IReadOnlyList<(Image Picture, Label Name)> Cards { get; init; }

    /// <summary>The modes that the start button can start, by mode number.</summary>
    public required IReadOnlyList<(Sprite Picture, string Term)> Modes { get; init; }

    public required Sprite ReadyFace { get; init; }
    public required Sprite IdleFace { get; init; }

    protected override void OnLayout()
    {
        var data = DataManager.Instance;
        if (shownSkin != data.PlayerSkin)
        {
            shownSkin = data.PlayerSkin;
            Character.DressAsync(data.Skin(shownSkin)).Forget();
        }

        var choice = (data.MenuSelect, MenuUI.AreButtonsSwapped);
        if (shownChoice != choice)
        {
            shownChoice = choice;
            ShowModes(data.MenuSelect);
        }
    }

    private static int ModeBehind(int button) => MenuUI.AreButtonsSwapped && button < SwappableModes ? 1 - button : button;

    private void ShowModes(int selected)
    {
        for (var button = 0; button < SwappableModes; button++)
            (Cards[button].Picture.Sprite, Cards[button].Name.Term) = Modes[ModeBehind(button)];

        var canStart = selected >= 0 && selected < Modes.Count;
        StartFace.Sprite = canStart ? ReadyFace : IdleFace;
        StartCaption.Term = canStart ? Modes[ModeBehind(selected)].Term : "MenuPickMode";
    }
}
