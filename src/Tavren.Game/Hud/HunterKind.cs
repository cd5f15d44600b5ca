namespace Tavren.Game.Hud;

/// <summary>The hunters of a multi-player level that wear one skin, and so share a head on the display.</summary>
internal sealed class HunterKind(int skinId, int count)
{
    private int nextVisit;

    public int SkinId => skinId;

    public int Living { get; private set; } = count;

    public void LoseOne() => (Living, nextVisit) = (Living - 1, 0);

    /// <summary>Each call gives the next living hunter of the kind, in turn.</summary>
    public HunterController? NextToVisit(IEnumerable<HunterController> hunters)
    {
        var found = hunters.Where(hunter => hunter.SkinId == skinId && !hunter.IsDead).ElementAtOrDefault(nextVisit);
        if (found is not null && ++nextVisit >= Living)
            nextVisit = 0;
        return found;
    }
}
