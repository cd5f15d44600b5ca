namespace Tavren.Game.Match;

/// <summary>The hunter-PK scene: a quiet room to build in, with no hunt and no result.</summary>
public sealed class HunterPK : Component
{
    private const float BedTime = 0.3f;

    protected override void OnStart()
    {
        var match = GameManager.Instance;
        match.IsWeakenHunter = true;
        After(BedTime, match.SendPlayerToBed);
    }
}
