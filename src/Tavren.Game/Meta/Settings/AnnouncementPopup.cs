namespace Tavren.Game.Meta;

/// <summary>A notice that counts down from three before it can be closed.</summary>
public sealed class AnnouncementPopup : Popup
{
    private const int Digits = 3;

    public required SceneObject CancelButton { get; init; }

    /// <summary>Holds the digits as its children "1", "2" and "3".</summary>
    public required SceneObject nums { get; init; }

    /// <summary>Shows one digit alone; 0 hides them all.</summary>
    public void ShowNum(int num)
    {
        for (var digit = 1; digit <= Digits; digit++)
            nums.Child(digit.ToText()).SetActive(digit == num);
    }

    protected override void OnStart() => StartRoutine(CountDown());

    private IEnumerable<Wait> CountDown()
    {
        CancelButton.SetActive(false);
        for (var left = Digits; left > 0; left--)
        {
            ShowNum(left);
            yield return Wait.Seconds(1);
        }

        ShowNum(0);
        CancelButton.SetActive(true);
    }
}
