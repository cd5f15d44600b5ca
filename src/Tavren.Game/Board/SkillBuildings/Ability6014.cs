namespace Tavren.Game.Board;

/// <summary>Flying Anvil: throws itself at a hunter that is nearly beaten, and finishes it.</summary>
public sealed class Ability6014 : SkillBuilding
{
    private const float ScanSeconds = 0.05f;
    private const float Speed = 24;

    /// <summary>The hunters that have an anvil on the way.</summary>
    private readonly List<HunterController> targets = [];

    private Pulse scan;

    protected override void ProcessInStop()
    {
        base.ProcessInStop();

        // An anvil vanishes when its hunter dies, and that hunter will be back in a later wave.
        targets.RemoveAll(static hunter => !LiveHunters.Includes(hunter));
    }

    protected override void ProcessAbility()
    {
        if (!scan.IsDue(ScanSeconds))
            return;

        foreach (var hunter in LiveHunters.All)
        {
            if (hunter.Health.Ratio <= Row.targetHealth && !targets.Contains(hunter))
            {
                targets.Add(hunter);
                Fire(hunter).Forget();
            }
        }
    }

    private async Task Fire(HunterController hunter)
    {
        if (await GameManager.Instance.TakeFromPoolAsync(Row.path, EffectPaths.Bullet) is not { } pooled)
            return;

        var anvil = PooledShot.Launch(pooled, Ground.Owner, hunter, Speed, () => OnHit(hunter));
        anvil.Init(Row.path, anvil._hunterDistance);
    }

    private void OnHit(HunterController hunter)
    {
        targets.Remove(hunter);

        // A room goes on naming an owner who has died.
        var hasOwner = CurrentRoom.CurrentAI is { IsDead: false } || CurrentRoom.CurrentPlayer is not null;
        if (IsStanding && hasOwner && LiveHunters.Includes(hunter))
            hunter.Health.HurtShare(1);
    }
}
