namespace Tavren.Driver;

/// <content>A player whose progress is not being kept must hear of it, whatever the monkey does meanwhile.</content>
internal sealed partial class Watchdog
{
    /// <summary>Time for the write's news to reach the screen, from whichever thread refused it.</summary>
    private const float TellWithin = 5;

    private double? firstRefusal;
    private bool isTold;
    private SceneObject? noticeScene;
    private ProgressNotice? notice;

    /// <summary>
    /// Every frame, since the monkey may close the notice within the very action that brought it, and before each action.
    /// </summary>
    private void WatchNotice()
    {
        if (noticeScene != Scene.Root)
            (noticeScene, notice) = (Scene.Root, Scene.First<ProgressNotice>());
        isTold |= notice is { IsShowing: true };
        Forbid(
            !isTold && Time.RealSeconds - firstRefusal > TellWithin,
            "A write of the player's data was refused and the player was never told");
    }

    private void NoteRefusal() => firstRefusal ??= Time.RealSeconds;
}
