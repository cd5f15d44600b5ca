namespace Tavren.Driver;

/// <summary>
/// What the person does with a popup in front of the match: it takes a gift that is plainly free, turns down whatever
/// wants a video, presses start where that is the way on, and closes it as a last resort. It answers only once the
/// button it means to press is fully drawn, and not before its pace allows. The speed button it presses in its own time
/// too, by the speed that the button shows.
/// </summary>
internal sealed class Offers(GameDriver game, Eyes eyes, Pace pace, int speed)
{
    /// <summary>The ways out of a popup, the one that the person likes best first.</summary>
    private static readonly string[] Ways = ["VideoBtn", "StartBtn", "CancelBtn", "CloseBtn"];

    private SceneObject? noticed;

    /// <summary>Whether a popup lies in front of the match, so that nothing else is to be done; answers it when the time comes.</summary>
    public bool Answer()
    {
        if (eyes.Popup is not { } popup)
        {
            noticed = null;
            return false;
        }

        if (Choice(popup) is not { } button)
            return true;
        if (button != noticed)
        {
            noticed = button;
            pace.Notice();
            return true;
        }

        if (pace.IsReady && game.TryTap(button))
        {
            noticed = null;
            pace.Acted();
        }

        return true;
    }

    /// <summary>Presses the speed button, in its own time, while it shows a speed below the one the person likes.</summary>
    public bool Hurry()
    {
        if (!pace.IsReady || eyes.ShownSpeed is not { } shown || shown >= speed || !game.CanTap("TimeSpeedButton"))
            return false;
        game.Tap("TimeSpeedButton");
        pace.Acted();
        return true;
    }

    /// <summary>The button to press on the popup, once it is drawn: a free claim, else a start, a decline or a close.</summary>
    private SceneObject? Choice(SceneObject popup)
    {
        var shown = Ways.SelectMany(game.FindAll)
            .Where(button => Eyes.IsOn(button, popup) && Eyes.IsFullyShown(button) && game.CanTap(button))
            .ToList();
        return shown.Find(button => button.Name == "VideoBtn" && button.Find("Video") is not { IsActiveInScene: true })
            ?? shown.Find(button => button.Name != "VideoBtn");
    }
}
