/*
 * Builds a popup with a gem pile, an amount label and a video button, as a template whose Build
 * fills the given root.
 */
namespace Tavren.Game.Scenes;

/// <summary>Free gems for a video.</summary>
public static class CoinsScreen
{
    public static Template Template { get; } = new("CoinsPopup", Build);

    private static void Build(SceneObject root)
    {
        var panel = root.AsPopup().AddPanel("BGImage", "CoinsTitle", 820, 880, 90);
        panel.AddRays(0, 120, 560);
        var pile = panel.AddImage("Gems", "Ui/gemPile", 0, 140, 340, 340).Owner;
        pile.Loop().Punch(pile, 0.05f, 1.6f);
        var amount = panel.AddLabel("CoinNum", null, 0, -70, 400, 120, 104).Tinted(Palette.Gem);
        var watch = panel.AddVideoButton("VideoBtn", "Claim", 0, -270);
        var cancel = panel.AddCloseButton("CancelBtn");

        // The popup takes the amount label and the close button, so they come first; the clicks
        // are wired last because their handlers belong to this instance.
        var popup = root.Add(new CoinsPopup { CancelBtn = cancel.Owner, CoinNum = amount });
        watch.OnClick(popup.VideoClick);
        cancel.OnClick(popup.Hide);
    }
}
