namespace Tavren.Game.Hud;

/// <summary>A popup that holds the match. Several can be open at once; it goes on when the last has gone.</summary>
public abstract class PausingPopup : Popup
{
    public override void Hide()
    {
        // A video may answer long after its popup was left.
        if (!Owner.IsActive)
            return;
        ReleaseMatch();
        base.Hide();
    }

    protected override void OnEnable() => GUIManager.Instance.IsPause = true;

    protected virtual void ReleaseMatch() =>
        GUIManager.Instance.IsPause = Scene.All<PausingPopup>().Exists(open => open != this);

    protected static void LeaveForMenu()
    {
        Time.Scale = 1;
        LevelManager.Instance.GotoLevelCo(LevelManager.MenuScene).Forget();
    }
}
