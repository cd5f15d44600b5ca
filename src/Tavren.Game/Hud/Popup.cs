namespace Tavren.Game.Hud;

/// <summary>A popup is shown by switching its object on, and sets itself up in its enable step.</summary>
public abstract class Popup : Component
{
    /// <summary>Set by whoever opens the popup; runs when it hides.</summary>
    public Action? CloseCall { get; set; }

    public virtual void Hide()
    {
        Owner.SetActive(false);
        CloseCall?.Invoke();
    }

    /// <summary>Takes the coins, or tells the player that there are too few.</summary>
    internal static bool TryPayCoins(int price)
    {
        if (DataManager.Instance.TrySpendCoins(price))
            return true;

        GUIManager.Instance.Refuse("TipNoCoins");
        return false;
    }

    /// <summary>
    /// Hides a button now and has <paramref name="feedback"/> bring it back, so that the offer is seen before the way out.
    /// </summary>
    protected void RevealLater(SceneObject button, Feedback feedback, float seconds = 0.1f)
    {
        button.SetActive(false);
        After(seconds, feedback.Play);
    }
}
