namespace Tavren.Driver;

/// <summary>Plays the tutorial by doing what its hand shows.</summary>
internal sealed class Pupil(GameDriver game, bool isIdle) : IPlayer
{
    private const int InBed = 2;
    private const int LastStep = 29;

    private bool hasPlayed;

    public void Act()
    {
        if (!hasPlayed)
            game.FollowHandTo(isIdle ? InBed : LastStep);
        hasPlayed = true;
    }
}
