/*
 * Builds the hidden sign-in popup. Build makes the cards in day order, so an index in the popup's
 * List is the zero-based day, and then wires the buttons to the popup. AddDay reads that day's
 * reward from DataManager, whose Checks must therefore have entries 0 to 6 before Build runs.
 */
namespace Tavren.Game.Scenes;

/// <summary>The seven days of the sign-in: two rows of three, and the last day across the bottom.</summary>
public static class SignInScreen
{
    private const int Days = 7;
    private const int Columns = 3;
    private const float CardWidth = 262;
    private const float CardHeight = 300;
    private const float Gap = 16;

    public static DailyLoginPopup Build(SceneObject parent)
    {
        var root = parent.AddChild("CheckPopup").Hidden().AsPopup();
        var panel = root.AddPanel("Panel", "SignInTitle", 980, 1360);
        SceneObject[] days = [.. Enumerable.Range(0, Days).Select(day => AddDay(panel, day))];

        // The claim button covers this for as long as there is something to claim.
        panel.AddInk("Hint", "SignInHint", 0, -505, 470, 110, 38).Tinted(Palette.Wood);
        var claim = panel.AddButton("ClaimBtn", Face.Green, "Claim", 0, -510, 520, 146).Beckoning();

        var popup = root.Add(new DailyLoginPopup { List = days, ClaimBtn = claim.Owner });
        claim.OnClick(popup.ClaimClick);
        panel.AddCloseButton().OnClick(popup.Hide);
        return popup;
    }

    private static SceneObject AddDay(SceneObject panel, int day)
    {
        var isLast = day == Days - 1;
        // The last card spans all three columns: 3 * 278 less the one gap too many is 818.
        var width = isLast ? (Columns * (CardWidth + Gap)) - Gap : CardWidth;
        // Columns 0, 1 and 2 give -278, 0 and 278.
        var x = isLast ? 0 : ((day % Columns) - 1) * (CardWidth + Gap);
        // The integer division picks the row: days 0 to 2 stand at 385, days 3 to 5 at 69, and day
        // 6 at -247.
        var y = 385 - (day / Columns * (CardHeight + Gap));
        var card = panel.AddImage($"Day{day + 1}", "Ui/card", x, y, width, CardHeight).Owner;

        var today = card.AddImage("On", "Ui/cardLit").Owner.Stretch(-5, -5, -5, -5);
        today.AddTwinkles(0, 0, width - 40, CardHeight - 40, count: 4);
        if (isLast)
            card.AddRays(130, 0, CardHeight - 20).Tinted(Palette.Lamp);
        var caption = isLast
            ? card.AddInk("Caption", "SignInDay", -200, 0, 320, 100, 68)
            : card.AddInk("Caption", "SignInDay", 0, 108, 220, 52, 38);
        // Each caption has its own parameters, so the one shared term can show a different day,
        // from 1 to 7.
        caption.Parameters = new TextParameters();
        caption.Parameters.Set("Day", day + 1);

        // A skin has no amount under it, so it may fill the card.
        var isCounted = Reward.Of(DataManager.Instance.Checks[day]).IsCounted;
        var icon = card.AddImage("Icon", "Ui/gemPile", isLast ? 130 : 0, isLast || isCounted ? 4 : -26, 190, 190).Owner;
        // A counted reward is drawn at about 156 units on any day; others are at 380 on the last
        // day and about 295 before it.
        icon.Scaled(isCounted ? 0.82f : isLast ? 2 : 1.55f);
        card.AddLabel("Num", null, 0, -104, 200, 64, 52);
        card.AddImage("Darken", "Ui/cardDark").Tinted(Palette.Wood.Faded(0.55f)).Owner.Stretch();
        card.AddImage("Received", "Icon/check", isLast ? 130 : 0, -6, 140, 140);
        return card;
    }
}
