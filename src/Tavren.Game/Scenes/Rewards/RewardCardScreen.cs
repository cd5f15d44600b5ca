/*
 * Defines the template that fills a given root node with the reward card. Build lays out the
 * prize, its amount and name, and three buttons, then hands the parts to the GetItemPopup that it
 * adds to the same root. The video button calls VideoClick, while the decline and close buttons
 * both call Hide.
 */
namespace Tavren.Game.Scenes;

/// <summary>The card that presents a reward.</summary>
public static class RewardCardScreen
{
    public static Template Template { get; } = new("GetItemPopup", Build);

    private static void Build(SceneObject root)
    {
        var panel = root.AsPopup().AddPanel("Panel", "RewardCardTitle", 820, 1020);
        var prize = panel.AddShowcase(130, 660, 540, Color.White);
        var coins = prize.AddImage("CoinsIcon", "Ui/gemPile", 0, 50, 340, 340).Owner;
        var icon = prize.AddImage("Icon", null, 0, 45);
        icon.Owner.Scaled(1.35f);
        // The amount and the name sit only 16 units apart, so they would overlap if both had text
        // at once.
        var amount = panel.AddLabel("Num", null, 0, -50, 560, 120, 100);
        var name = panel.AddLabel("Name", null, 0, -66, 580, 80, Ui.TitleSize);

        var video = panel.AddVideoButton("VideoBtn", "RewardCardDouble", 0, -235).Beckoning();
        var decline = panel.AddDeclineButton("CancelBtn", 0, -378).AsWayBack();
        var close = panel.AddButton("CloseBtn", Face.Green, "Okay", 0, -290, 480, 146).Beckoning();
        root.AddConfetti(0, 200, speed: 1600);
        root.Entrance().Sound("reward");

        var popup = root.Add(new GetItemPopup
        {
            NumText = amount,
            NameText = name,
            VideoBtn = video.Owner,
            CloseBtn = close.Owner,
            CancelBtn = decline.Owner,
            CoinsIcon = coins,
            Icon = icon,
            CancelBtnFeedback = root.AddReveal(decline.Owner),
        });
        video.OnClick(popup.VideoClick);
        decline.OnClick(popup.Hide);
        close.OnClick(popup.Hide);
    }
}
