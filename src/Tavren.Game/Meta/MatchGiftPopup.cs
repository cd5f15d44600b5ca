namespace Tavren.Game.Meta;

/// <summary>A gift for the running match: free for a newcomer, otherwise for a video. Each showing pays at most once.</summary>
public abstract class MatchGiftPopup : PausingPopup
{
    private const float CancelDelay = 0.1f;

    private bool isPaid;

    public required SceneObject CancelBtn { get; init; }
    public required Feedback CancelBtnFeedback { get; init; }
    public required SceneObject VideoIcon { get; init; }

    protected abstract bool IsFree { get; }

    public void VideoClick()
    {
        if (IsFree)
            Claim();
        else
            AskForVideo(Claim);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        isPaid = false;
        RevealLater(CancelBtn, CancelBtnFeedback, CancelDelay);
        VideoIcon.SetActive(!IsFree);
    }

    protected abstract void AskForVideo(Action onGranted);

    protected abstract void Pay();

    private void Claim()
    {
        // Gold is of one match only: a late answer must not pay into the next.
        if (isPaid || IsDestroyed)
            return;
        isPaid = true;
        Pay();
        Sound.Play("reward");
        Hide();
    }
}
