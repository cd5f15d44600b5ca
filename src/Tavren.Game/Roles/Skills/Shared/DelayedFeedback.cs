namespace Tavren.Game.Roles;

/// <summary>The late start of an effect that has just been made or re-armed.</summary>
public static class DelayedFeedback
{
    private const float Delay = 0.1f;

    /// <summary>The effect waits by itself, so it still plays and ends when its cause is gone by then.</summary>
    public static void DelayPlay(this Feedback feedback) => feedback.After(Delay, () =>
    {
        if (!feedback.IsPlaying)
            feedback.Play();
    });
}
