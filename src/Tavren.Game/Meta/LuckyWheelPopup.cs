/*
 * Runs a prize wheel with free spins and video spins. OnButtonClick leads to DoRun, directly or
 * after a video; DoRun draws a row, uses up a spin, grants the prize and works out the stop angle.
 * EndSpin sets the wheel to that angle and announces the prize, whether the tween ended, Hide cut
 * it short or the popup was not running. The fields random and stopAngle carry the draw between
 * these steps, so neither may change while spin is set.
 */
namespace Tavren.Game.Meta;

/// <summary>The daily wheel. The prize is drawn and stored first; the spin only shows it.</summary>
public sealed class LuckyWheelPopup : Popup
{
    public const int SlotCount = 8;
    public const int Sector = 360 / SlotCount;

    private const string SpinEvent = "LuckySpin";
    private const int RollRange = 100;
    private const int ExtraTurn = 10 * 360;
    private const float SpinSeconds = 3;
    private const float ArrowTilt = -15;
    private const float ArrowTiltSeconds = 1.6f;

    /// <summary>How far from the middle of its prize the wheel may stop: never on the line between two prizes.</summary>
    private const int Wobble = Sector / 4;

    /// <summary>
    /// Set while the wheel turns, and so also the sign that a new spin must wait.
    /// </summary>
    private Tween? spin;
    /// <summary>
    /// Index of the drawn row in LuckyWheels. Prize looks the row up through it, so the draw must
    /// come before Claim.
    /// </summary>
    private int random;
    private int stopAngle;

    /// <summary>Its children are the slots, clockwise from the top, each with the children "Image", "Text" and "Miss".</summary>
    public required SceneObject wheel { get; init; }
    public required SceneObject arrow { get; init; }
    public required Sprite DiamondIcon { get; init; }
    public required SceneObject VideoIcon { get; init; }
    public required Label Times { get; init; }
    public required SceneObject Darken { get; init; }

    private static bool HasFreeSpin => DataManager.Instance.LuckyWheelFreeTimes > 0;

    /// <summary>
    /// Free spins are shown first: with 1 free and 5 video spins this is 1, then 5 once the free
    /// one is gone.
    /// </summary>
    private static int SpinsLeft =>
        HasFreeSpin ? DataManager.Instance.LuckyWheelFreeTimes : DataManager.Instance.LuckyWheelVideoTimes;

    private Reward Prize => Reward.Of(DataManager.Instance.LuckyWheels[random]);

    public void Show()
    {
        Owner.SetActive(true);
        SocialManager.Instance.LogEventEn(SpinEvent, "Show");
    }

    public override void Hide()
    {
        // Announced now, the prize cannot turn up seconds later over whatever the player has opened next.
        if (spin is not null)
            EndSpin();
        base.Hide();
    }

    public void HideEvent() => SocialManager.Instance.LogEventEn(SpinEvent, "Close");

    public void OnButtonClick()
    {
        if (spin is not null || SpinsLeft <= 0)
            return;
        if (HasFreeSpin)
        {
            DoRun();
            SocialManager.Instance.LogEventEn(SpinEvent, "FreeClick");
            return;
        }
        SocialManager.Instance.LogEventEn(SpinEvent, "Click");
        RewardedVideo.Offer(SpinEvent, () =>
        {
            SocialManager.Instance.LogEventEn(SpinEvent, "Get");
            DoRun();
        });
    }

    protected override void OnStart()
    {
        InitWheel();
        InitButton();
    }

    private void InitWheel()
    {
        // Zip pairs by position, so the rows must be in slot order, or the wheel would stop at
        // another prize than the one granted.
        foreach (var (slot, row) in wheel.Children.Zip(DataManager.Instance.LuckyWheels))
        {
            var prize = Reward.Of(row);
            slot.Child("Miss").SetActive(prize.Kind == RewardKind.Nothing);
            slot.Child("Image").SetActive(prize.Kind != RewardKind.Nothing);
            slot.Child("Text").SetActive(prize.IsCounted).Get<Label>().Text = "x" + prize.Amount.ToText();
            prize.ShowOn(slot.Get<Image>("Image"), DiamondIcon);
        }
    }

    private void InitButton()
    {
        VideoIcon.SetActive(!HasFreeSpin);
        Times.Text = $"({SpinsLeft.ToText()})";
        Darken.SetActive(SpinsLeft <= 0);
    }

    private void DoRun()
    {
        // Checked again because a video's answer may come after another spin has started or the
        // last one has been used.
        if (spin is not null || SpinsLeft <= 0)
            return;

        // A spin for a video has the same odds as the free one.
        MatchRandom(isVideo: false);
        // Done before the check below, so a watched video still pays if the popup has been
        // destroyed meanwhile.
        Claim();
        if (IsDestroyed)
            return;
        InitButton();
        // Row 3 with a wobble of -5 gives -5 + 135 - 3600 = -3470, which rests at the same place
        // as 130 degrees after almost ten turns.
        stopAngle = Rng.Rules.Range(-Wobble, Wobble + 1) + (Sector * random) - ExtraTurn;
        if (IsRunning)
            StartSpin();
        else
            EndSpin();
    }

    /// <summary>A roll above the sum of the weights keeps the previous draw.</summary>
    private void MatchRandom(bool isVideo)
    {
        // With weights 50, 30 and 20, a roll of 60 passes the first sum, 50, and stops at the
        // second, 80, so row 1 is drawn. A roll equal to a sum moves on to the next row.
        var roll = Rng.Rules.Range(0, RollRange);
        var rows = DataManager.Instance.LuckyWheels;
        for (int i = 0, sum = 0; i < rows.Count; i++)
        {
            sum += isVideo ? rows[i].videoPro : rows[i].freePro;
            if (sum <= roll)
                continue;
            random = i;
            return;
        }
    }

    private void Claim()
    {
        // Tested before the count is lowered; video spins are used once no free ones are left.
        if (HasFreeSpin)
            DataManager.Instance.LuckyWheelFreeTimes--;
        else
            DataManager.Instance.LuckyWheelVideoTimes--;
        Prize.Grant();
    }

    private void StartSpin()
    {
        Sound.Play("wheelSpin");
        // Gives each spin the same starting place; from the last stop angle, the way to the new
        // one could be short.
        wheel.LocalRotation = 0;
        spin = Tween.Rotate(wheel, stopAngle, SpinSeconds, Ease.OutCirc, EndSpin);
        // The arrow leans over for 1.6 seconds and returns in the remaining 1.4, so it is level
        // again as the wheel stops.
        Tween.Rotate(arrow, ArrowTilt, ArrowTiltSeconds, Ease.OutElastic,
            () => Tween.Rotate(arrow, 0, SpinSeconds - ArrowTiltSeconds, Ease.InCirc));
    }

    private void EndSpin()
    {
        spin?.Stop();
        // Cleared so that a later Hide does not announce the same prize again.
        spin = null;
        wheel.LocalRotation = stopAngle;
        ShowGet();
    }

    private void ShowGet()
    {
        // The prize was granted in Claim; this step only tells the player.
        if (Prize.Kind == RewardKind.Nothing)
            GUIManager.Instance.ShowTerm("TipLuckyWheelNothing");
        else
            GetItemPopup.AnnounceAsync(Prize, GetItemPopup.OpenFrom.Wheel).Forget();
    }
}
