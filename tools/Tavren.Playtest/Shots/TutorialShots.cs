/*
 * Follows the tutorial's hand through a single run, so the steps are listed in rising order, and
 * photographs each 0.9 seconds after reaching it.
 */
namespace Tavren.Playtest.Shots;

/// <summary>One tutorial step of each kind, and its end.</summary>
internal sealed class TutorialShots : IShotList
{
    private static readonly int[] Steps = [0, 2, 3, 5, 7, 8, 9, 10, 12, 15, 16, 17, 20, 24, 25, 28, 29];

    public void Take(Studio studio)
    {
        var game = studio.Start(GameDriver.Start);
        foreach (var step in Steps)
        {
            game.FollowHandTo(step);
            game.Advance(0.9f);
            studio.Snap($"tutorial-{step:00}");
        }
    }
}
