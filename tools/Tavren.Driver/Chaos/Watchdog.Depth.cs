/*
 * Counts popups and milestones of play in the report as they appear. CountNews compares each look
 * with lastSeen, so a popup that stays open for ten looks counts once, and again only if a look
 * misses it in between.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Driver;

/// <content>How deep the monkey gets: a clean run says little about what it never reached.</content>
internal sealed partial class Watchdog
{
    private HashSet<string> lastSeen = [];

    private void CountNews(Sight sight)
    {
        // ToHashSet runs the lazy Milestones here, while lastSeen still holds the look before.
        var seen = sight.Popups.Select(popup => popup.GetType().Name).Concat(Milestones(sight)).ToHashSet();
        foreach (var news in seen.Except(lastSeen))
            report.Reached.Count(news);
        lastSeen = seen;
        report.Scenes.Add(Scene.Name);
    }

    private IEnumerable<string> Milestones(Sight sight)
    {
        if (sight.Match is not { } match)
            yield break;

        var mode = DataManager.Instance.GameMode;
        yield return $"{mode} begun";
        if (match.PlayerCondition == PlayerConditions.Bed)
            yield return "in bed";
        if (match.PlayerController?.Door is { Health.IsDead: true })
            yield return "door lost";
        foreach (var slot in match.PlayerController?.CurrentRoom?.FloorGrounds.Where(slot => slot.ID != 0) ?? [])
            yield return slot.BuildingData?.type == BuildingTypes.Skill ? "built a gadget" : "built";

        // A revival shows only by contrast: the look before had the loss, and now no result runs
        // and play is free.
        if (GUIManager.Instance.GameOverPopup is { IsRunning: true } result)
            yield return $"{mode} {(result.Win.IsActive ? "won" : "lost")}";
        else if (lastSeen.Contains($"{mode} lost") && sight.IsFree)
            yield return "revived";
    }
}
