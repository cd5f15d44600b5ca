/*
 * Declares a popup template whose build step lays out three vote cards, A to C, one below another.
 * The letter picks a card's picture and texts, while its zero-based position is what the vote
 * button passes to the popup.
 */
namespace Tavren.Game.Scenes;

/// <summary>Three announced modes to vote for.</summary>
internal static class ModeVoteScreen
{
    public static Template Template { get; } = new("NewModePopup", Build);

    private static void Build(SceneObject root)
    {
        var panel = root.AsPopup().AddPanel("BGImage", "VoteTitle", 1000, 1200);
        var popup = root.Add(new NewModePopup { Tip = panel.AddInk("Tip", null, 0, 430, 860, 130, 38) });
        panel.AddCloseButton().OnClick(popup.Hide);
        foreach (var (no, tag) in "ABC".Index())
        {
            // With no running from 0 to 2, the cards sit at y 205, -90 and -385; at 280 high and
            // 295 apart, a gap of 15 is left.
            var card = panel.AddImage($"Mode{tag}", "Ui/card", 0, 205 - (no * 295), 880, 280).Owner;
            card.AddImage("Picture", $"Menu/vote{tag}", -268, 0, 307, 240);
            card.AddInk("Name", $"VoteName{tag}", 160, 96, 500, 54, 44).Aligned(Anchor.Left);
            card.AddDetail("Detail", 160, 24, 500, 78).Term = $"VoteDetail{tag}";
            card.AddVideoButton("VoteBtn", "VoteCast", 270, -80, 290, 100).OnClick(() => popup.VoteClick(no));
        }
    }
}
