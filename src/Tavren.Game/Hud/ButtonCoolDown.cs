namespace Tavren.Game.Hud;

/// <summary>The rest that a button of the skill row takes after use, shown as a bar that drains.</summary>
internal sealed class ButtonCoolDown(Image videoBar)
{
    private float elapsed;

    public float Length { get; set; }

    public bool IsRunning { get; private set; }

    public void Restart()
    {
        (IsRunning, elapsed, videoBar.FillAmount) = (true, 0, 1);
        videoBar.Owner.SetActive(true);
    }

    public void Advance(float seconds)
    {
        if (!IsRunning)
            return;

        elapsed += seconds;
        IsRunning = elapsed < Length;
        if (IsRunning)
            videoBar.FillAmount = 1 - (elapsed / Length);
        else
            videoBar.Owner.SetActive(false);
    }
}
