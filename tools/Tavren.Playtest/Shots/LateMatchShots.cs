/*
 * Plays three matches by script and photographs each once the match clock has passed a set second
 * and enough live hunters are near the camera.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Playtest.Shots;

/// <summary>Matches at their busiest, as the scripted player really reaches them.</summary>
internal sealed class LateMatchShots : IShotList
{
    public void Take(Studio studio)
    {
        Siege(studio, "late-multi", new MatchPlan(GameModes.MultiPlayer) { Level = 9009 }, after: 200, hunters: 2);
        Siege(studio, "late-single", new MatchPlan(GameModes.SinglePlayer), after: 560, hunters: 3);
        Siege(studio, "late-warriors", new MatchPlan(GameModes.WarriorsMode), after: 150, hunters: 3);
    }

    private static void Siege(Studio studio, string name, MatchPlan plan, float after, int hunters)
    {
        using var game = studio.InMatch(plan.Mode, level: plan.Level);
        ScriptedMatch.Play(game, plan, until: () => GameManager.Instance.GameTime > after && HuntersInView() >= hunters);
        studio.Snap(name);
    }

    /// <summary>
    /// Counts hunters that are running, not dead and less than 5.5 units from the camera's owner,
    /// so a plain distance stands for being in view. A main camera must exist by then.
    /// </summary>
    private static int HuntersInView() => GameManager.Instance.HunterControllers
        .Count(hunter => hunter is { IsRunning: true, Health.IsDead: false }
            && hunter.Owner.DistanceTo(Camera.Main!.Owner) < 5.5f);
}
