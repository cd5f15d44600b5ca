namespace Tavren.Game.Hud;

/// <summary>The introduction to the warriors mode.</summary>
public sealed class WarriorsTipPopup : PausingPopup
{
    protected override void ReleaseMatch()
    {
        // The mode's close action leads on to the start gift, and that lets the match begin.
        if (CloseCall is null)
            base.ReleaseMatch();
    }
}
