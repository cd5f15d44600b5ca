namespace Tavren.Game.Roles;

/// <summary>A timer on match time that comes due again and again, carrying the remainder over.</summary>
public struct Pulse
{
    private float timeCount;

    /// <summary>Counts this frame; call it once a frame.</summary>
    public bool IsDue(float period)
    {
        timeCount += MatchTime.Delta;
        if (timeCount < period)
            return false;

        timeCount -= period;
        return true;
    }
}
