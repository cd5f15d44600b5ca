namespace Tavren.Game.Hud;

/// <summary>The pause menu: go on, or leave the match.</summary>
public sealed class PausePopup : PausingPopup
{
    private bool isLeaving;

    public void OnContinueClick() => Hide();

    public void OnExitClick()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        if (DataManager.Instance.GameMode == GameManager.GameModes.GuideMode)
            Preferences.SetInt(PreferenceKeys.GuideOver, 1);
        LeaveForMenu();
    }
}
