/*
 * Builds one hidden popup that serves both a win and a defeat. Build makes a layer for each
 * outcome, then the stage they share, the revive panel and the winnings, and hands these nodes to
 * the GameOverPopup that it adds to the root. The buttons are wired last, since their handlers are
 * methods of that popup. AddBanner and AddTally make the pieces that repeat.
 */
namespace Tavren.Game.Scenes;

/// <summary>The end of a match: the player's character on a stage, over the revive offer or the winnings.</summary>
public static class ResultScreen
{
    private const float FeetY = -90;

    /// <summary>
    /// Three quarters of the way from white to frost, so the stage keeps a little of its own colour
    /// when LoseFeedback tints it.
    /// </summary>
    private static readonly Color Chill = Color.Lerp(Color.White, Palette.Frost, 0.75f);

    public static GameOverPopup Build(SceneObject popups)
    {
        var root = popups.AddChild("GameOverPopup").Hidden().AsStage();
        var win = root.Layer("Win");
        win.AddRays(0, 140, 1400);
        win.AddConfettiRain();
        win.AddConfetti(0, 100, speed: 1700);
        var lose = root.Layer("Lose");
        lose.AddImage("Glow", "Effect/glow", 0, 100, 1000, 1000).Tinted(Palette.Frost.Faded(0.45f));
        lose.AddFall("Effect/snowflake", Palette.Snow.Faded(0.7f), count: 80, speed: 220);
        var winBanner = AddBanner(win, "Ui/winBanner", "ResultWin");
        var loseBanner = AddBanner(lose, "Ui/loseBanner", "ResultLose");

        // The podium and the character hang under this one node, so a single tint or entrance
        // reaches both.
        var stage = root.AddBox("Stage", 0, FeetY);
        stage.AddImage("Podium", "Ui/stage", 0, -28);
        var role = stage.AddBox("RoleSpine").Add(new SkeletonView { UnitsPerPixel = 1.12f });
        stage.Entrance().PopIn(stage, from: 0.3f, duration: 0.45f);

        var reborn = root.AddPanel("RebornUI", "ResultReviveTitle", 860, 590, y: -570);
        reborn.AddInk("Text", "ResultReviveText", 0, 130, 700, 120);
        var revive = reborn.AddVideoButton("RebornBtn", "ResultRevive", 0, -20).Beckoning();
        var giveUp = reborn.AddDeclineButton("CancelButton", 0, -165, "ResultGiveUp");

        var over = root.AddBox("OverUI");
        // The fade takes 0.2 s and the rise from 160 units below takes 0.4 s, so the winnings are
        // fully opaque while still moving.
        over.Entrance().Fade(over, 0, 1, 0.2f).Drift(over, new Vector2(0, -160), default, 0.4f, Ease.OutBack);
        // Three cards of 290 with two gaps of 30 take up 930 units across.
        var winnings = over.AddRow("Winnings", 0, -372, 300, spacing: 30);
        var score = AddTally(winnings, "ScorePanel", "ResultWave", "Icon/skull");
        var coins = AddTally(winnings, "NormalReward", "ResultReward", "Icon/gem");
        var first = AddTally(winnings, "FirstReward", "ResultFirstWin", "Icon/gem", "Ui/cardLit");
        first.AddTwinkles(0, 0, 260, 240, count: 4);
        // The popup holds both buttons through this node. Their offsets of 75 and -80 put them at
        // -635 and -790 within OverUI.
        var claimNode = over.AddBox("ClaimNode", 0, -710);
        var triple = claimNode.AddVideoButton("VideoBtn", "ResultTriple", 0, 75, 560).GreenWhenFree().Beckoning();
        var claim = claimNode.AddButton("ClaimBtn", Face.Green, "Claim", 0, -80, 420, 124);

        // Both feedbacks write the tint and the skeleton's speed at time 0. Each must go on
        // setting both values, or what the other outcome left would remain when the popup is used
        // again.
        var popup = root.Add(new GameOverPopup
        {
            Win = win,
            Lose = lose,
            ScorePanel = score,
            ScoreText = score.Get<Label>("Num"),
            roleSpine = role,
            RebornUI = reborn,
            OverUI = over,
            CancelButton = giveUp.Owner,
            WinFeedback = root.AddFeedback("WinFeedback").Sound("win")
                .At(0, () => (stage.Look.Tint, role.TimeScale) = (Color.White, 1))
                .PopIn(winBanner, from: 0.2f, duration: 0.5f),

            // The beaten stand frozen: nobody dances at a defeat.
            LoseFeedback = root.AddFeedback("LoseFeedback").Sound("lose")
                .At(0, () => (stage.Look.Tint, role.TimeScale) = (Chill, 0))
                .Drift(loseBanner, new Vector2(0, 420), default, 0.5f, Ease.OutBack).Wobble(loseBanner, 4, 0.7f, at: 0.3f),
            CancelBtnFeedback = root.AddReveal(giveUp.Owner),
            ClaimNode = claimNode,
            NormalReward = coins,
            FirstReward = first,
            VideoBtn = triple.Owner,
        });
        revive.OnClick(popup.RebornClick);
        giveUp.OnClick(popup.RebornCancelClick);
        triple.OnClick(popup.VideoClick);
        claim.OnClick(popup.ClaimClick);
        return popup;
    }

    /// <summary>
    /// The title is a child of the scaled picture, so it grows by 1.45 as well: its offset of -76
    /// lands about 110 units below the banner's centre.
    /// </summary>
    private static SceneObject AddBanner(SceneObject page, string key, string term)
    {
        var banner = page.AddImage("Banner", key, 0, 650).Owner.Scaled(1.45f);
        banner.AddLabel("Title", term, 0, -76, 400, 76, Ui.TitleSize);
        return banner;
    }

    /// <summary>
    /// The number starts without a term. Build finds the score card's label by the name "Num", so a
    /// rename here must be made there too.
    /// </summary>
    private static SceneObject AddTally(SceneObject row, string name, string term, string iconKey, string cardKey = "Ui/card")
    {
        var card = row.AddImage(name, cardKey, width: 290, height: 300).Owner;
        card.AddInk("Caption", term, 0, 108, 250, 50, 38);
        card.AddImage("Icon", iconKey, 0, 10).Owner.Scaled(1.05f);
        card.AddLabel("Num", null, 0, -98, 250, 72, 60);
        return card;
    }
}
