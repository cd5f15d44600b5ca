/*
 * Builds the hidden full-screen matchmaking view, with one layer for a duel and another for a
 * hunter against six. Both layers lie under a shared backdrop, heading and clock, and each has its
 * own ready button. AddHead makes the framed portraits for both. MatchUI receives the layers,
 * heads and texts, and once it exists the ready and back buttons are connected to it.
 */
namespace Tavren.Game.Scenes;

/// <summary>The two sides facing each other before a match: one against one, or a hunter over six room owners.</summary>
internal static class MatchMakingScreen
{
    private const int Seats = 6;
    private const int SeatsARow = 3;
    private const float ReadyY = -690;

    public static MatchUI Build(SceneObject popups)
    {
        var root = popups.AddChild("MatchUI").Hidden().Stretch().Add<PointerTarget>().Owner;
        // Plays whenever the root is switched on, so showing the screen is enough to fade it in
        // over 0.2 seconds.
        root.Add(new Clip { PlaysOnEnable = true, UsesRealTime = true }).Fade(root, 0, 1, 0.2f);
        InnBackdrop.AddSnow(InnBackdrop.AddTo(root).Tinted(Color.Hex(0x4a4878)).Owner);
        root.AddBox("Heading", 0, 790).AddRibbon("MatchTitle", 700);
        // The text takes its value from a TextParameters object, which is created below and shared
        // with MatchUI as CountDownTime.
        var clock = root.AddImage("Clock", "Ui/pill", 0, 672, 380, 72).Owner.AddLabel("Text", "MatchWaited", 0, 0, 340, 50, 36);

        var duel = root.Layer("SinglePlayer");
        duel.AddRays(0, 40, 900);
        duel.AddImage("Versus", "Ui/versus", 0, 40, 280, 280);
        var duelReady = duel.AddButton("ReadyButton", Face.Green, "MatchReady", 0, ReadyY, 560, 160);

        var crowd = root.Layer("MultiPlayer");
        crowd.AddRays(0, 400, 760);
        crowd.AddImage("Versus", "Ui/versus", 0, 116, 190, 190);
        crowd.AddLabel("Waiting", "MatchWaiting", 0, ReadyY, 520, 100).Tinted(Palette.Snow);
        // Lies over the waiting text at the same spot. MatchUI gets this button's owner as
        // MultReadyButton, but no reference to the text.
        var crowdReady = crowd.AddButton("ReadyButton", Face.Green, "MatchReady", 0, ReadyY, 560, 160);
        // Seats fill this box row by row. Seat 4 gives 4 % 3 - 1 = 0, the middle column, and 4 / 3
        // = 1 in whole numbers, so it lands at (0, -290). The position in Heads is the seat
        // number.
        var heads = crowd.AddBox("Heads", 0, -110);

        var match = root.Add(new MatchUI
        {
            CountDownTime = clock.Parameters = new TextParameters(),
            SinglePlayer = duel,
            SingleHunterHead = AddHead(duel, "HunterHead", 270, 330, 400, "Hunter"),
            SingleSelfHead = AddHead(duel, "SelfHead", -270, -230, 400, "YOU"),
            MultiPlayer = crowd,
            HunterHead = AddHead(crowd, "HunterHead", 0, 420, 330, null),
            Heads = [.. Enumerable.Range(0, Seats).Select(seat =>
                AddHead(heads, $"Head{seat}", ((seat % SeatsARow) - 1) * 320, seat / SeatsARow * -290, 220, null))],
            MultReadyButton = crowdReady.Owner,
            HeadSprite = Assets.Sprite("Ui/unknownHead"),
            AIInRoomFeedback = root.AddFeedback("AIInRoomFeedback").Sound("arrive"),
            HandAnimation = root.AddHand("HandAnimation", 200, ReadyY + 10),
        });
        // Both layers' buttons lead to the same handler, so it is not told which one was pressed.
        duelReady.OnClick(match.MatchReadyClick);
        crowdReady.OnClick(match.MatchReadyClick);
        root.AddIconButton("BackBtn", "Icon/arrowLeft", -450, 776, 120).AsWayBack().OnClick(match.Hide);
        return match;
    }

    /// <summary>
    /// A null term leaves the name label without a text of its own. The returned MatchHead carries
    /// the portrait, the name and an arrival effect that punches and flashes the whole frame.
    /// </summary>
    private static MatchHead AddHead(SceneObject parent, string name, float x, float y, float size, string? term)
    {
        const float PortraitSize = 128;
        var head = parent.AddImage(name, "Ui/headFrame", x, y, size, size).Owner;
        var portrait = head.AddImage("Image", "Ui/unknownHead", 0, size * 0.03f);
        // Scaled instead of resized, so that a 128-unit portrait fills 80% of the frame: a frame
        // of 400 gives 2.5, and one of 220 gives 1.375.
        portrait.Owner.Scaled(size * 0.8f / PortraitSize);
        // Centres the plate on the frame's bottom edge, so half of it hangs below.
        var plateY = -size / 2;
        head.AddImage("Plate", "Ui/pill", 0, plateY, 280, 66);
        return head.Add(new MatchHead
        {
            Image = portrait,
            Name = head.AddLabel("name", term, 0, plateY, 246, 48, 38),
            Arrival = head.AddFeedback("Arrival").Punch(head, 0.18f, 0.25f).Flash(head, Palette.Gold, 0.3f),
        });
    }
}
