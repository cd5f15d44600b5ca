namespace Tavren.Game.Services;

/// <summary>The overlay that counts the ad cool-down down and then runs its action. Closing it cancels the wait.</summary>
public sealed class WaitForADMono : Component
{
    private long? shownSeconds;

    public required Label TimeCount { get; init; }
    public required Button Button { get; init; }
    public Action? timeOverAction { get; set; }

    protected override void OnStart()
    {
        Button.Clicked.SetListener(() =>
        {
            timeOverAction = null;
            Owner.Destroy();
        });
        ShowTime();
    }

    protected override void OnFrame()
    {
        if (TimeManagerMono.Instance.ADCDSeconds <= 0 && timeOverAction is { } action)
        {
            Owner.Destroy();
            action();
        }

        ShowTime();
    }

    private void ShowTime()
    {
        var seconds = (long)(TimeManagerMono.Instance.ADCDSeconds + 1);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        TimeCount.Text = TimeManagerMono.CreateTimeSpan(seconds * TimeSpan.TicksPerSecond);
    }
}
