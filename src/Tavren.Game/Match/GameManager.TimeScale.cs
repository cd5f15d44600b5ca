namespace Tavren.Game.Match;

// The engine's time scale belongs to the match while it runs: the speed button's choice, or the slow motion of a fall.
public sealed partial class GameManager
{
    public const float SlowMotionScale = 0.2f;

    private bool isSlowMotion;

    /// <summary>The time scale that the speed button has chosen.</summary>
    public float Speed { get; private set; } = 1;

    public void ChooseSpeed(float speed) => Time.Scale = Speed = speed;

    /// <summary>Slows the match down for the close-up of a hunter's fall.</summary>
    public void StartSlowMotion()
    {
        isSlowMotion = true;
        Time.Scale = SlowMotionScale;
    }

    /// <summary>The fall is over. The match goes on at normal speed, whatever the speed button shows.</summary>
    public void EndSlowMotion()
    {
        if (!isSlowMotion)
            return;
        isSlowMotion = false;
        Time.Scale = 1;
    }

    /// <summary>
    /// Something has ended the fall before its time, and the player takes up the speed that the button shows. What is left of
    /// the fall goes by at that speed too.
    /// </summary>
    private void CutSlowMotionShort()
    {
        if (!isSlowMotion)
            return;
        isSlowMotion = false;
        Time.Scale = Speed;
    }

    // Whatever way the scene is left, the match may still be running while the next one loads, and a fall can begin then.
    protected override void OnDestroy() => Time.Scale = 1;
}
