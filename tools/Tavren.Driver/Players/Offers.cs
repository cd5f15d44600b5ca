namespace Tavren.Driver;

/// <summary>
/// What the person does with a popup that holds the match: it takes a gift that is plainly free, turns down whatever
/// wants a video, and presses start where that is the way on. It answers only once the button it means to press is
/// fully drawn, and not before its pace allows. The speed button it presses in its own time too.
/// </summary>
internal sealed class Offers(GameDriver game, Pace pace, int speed)
{
    private SceneObject? noticed;

    /// <summary>Whether a popup holds the match, so that nothing else is to be done; answers it when the time comes.</summary>
    public bool Answer()
    {
        if (!GUIManager.Instance.IsPause)
        {
            noticed = null;
            return false;
        }

        if (Choice() is not { } button)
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

    /// <summary>Presses the speed button, in its own time, until the match runs as fast as the person likes.</summary>
    public bool Hurry()
    {
        if (!pace.IsReady || Time.Scale < 1 || Time.Scale >= speed || !game.CanTap("TimeSpeedButton"))
            return false;
        game.Tap("TimeSpeedButton");
        pace.Acted();
        return true;
    }

    /// <summary>The button to press on the popup in sight, once it is drawn: a free claim, else a start or a decline.</summary>
    private SceneObject? Choice()
    {
        var shown = game.FindAll("VideoBtn").Concat(game.FindAll("StartBtn")).Concat(game.FindAll("CancelBtn"))
            .Where(button => Eyes.IsFullyShown(button) && game.CanTap(button))
            .ToList();
        return shown.Find(button => button.Name == "VideoBtn" && button.Find("Video") is not { IsActiveInScene: true })
            ?? shown.Find(button => button.Name == "StartBtn")
            ?? shown.Find(button => button.Name == "CancelBtn");
    }
}
