namespace Tavren.Game.Match;

public sealed partial class GameManager
{
    private const float OutOfReach = 99999;

    /// <summary>The hunters that the scene begins with, and every copy made since. None is ever removed.</summary>
    public List<SceneObject> Hunters { get; init; } = [];

    /// <summary>In the order of <see cref="Hunters"/>.</summary>
    public List<HunterController> HunterControllers { get; } = [];

    /// <summary>Adds a fresh copy of a hunter to the match, shown or hidden as the original is.</summary>
    public HunterController CopyHunter(HunterController original)
    {
        var copy = original.Owner.Copy().Get<HunterController>();
        Hunters.Add(copy.Owner);
        HunterControllers.Add(copy);
        return copy;
    }

    /// <summary>Brings a hunter onto the board: the first dead one that will do, or else a copy of the original.</summary>
    public HunterController SummonHunter(HunterController original, Vector2 position, bool mustBeSmall = false)
    {
        var hunter = HunterControllers.Find(each => each.IsDead && (each.IsSmallHunter || !mustBeSmall)) ?? CopyHunter(original);
        hunter.Owner.Position = position;
        hunter.Revive();
        return hunter;
    }

    /// <summary>Summons a hunter and starts it afresh at a level, in full health.</summary>
    public HunterController SpawnHunter(HunterController original, Vector2 position, int level)
    {
        var hunter = SummonHunter(original, position);
        hunter.Level = level;
        hunter.Reset();
        hunter.InitData();
        hunter.Health.SetHealth(hunter.Health.MaxHealth);
        return hunter;
    }

    public void StrikeDownHunters()
    {
        foreach (var hunter in HunterControllers)
            hunter.Health.Hurt(hunter.Health.MaxHealth);
    }

    public void SetHuntersRunAndAwaitState()
    {
        foreach (var hunter in HunterControllers)
            hunter.CanRunAndAwait();
    }

    /// <summary>The nearest hunter that is up and about; of two equally near, the first.</summary>
    public HunterDistance MatchNearestHunterDistance(SceneObject from)
    {
        HunterController? nearest = null;
        var least = Hunters.Count == 0 ? 0 : OutOfReach;
        foreach (var hunter in HunterControllers)
        {
            if (!hunter.Owner.IsActive || hunter.IsDead || hunter.Health.IsDead)
                continue;

            var distance = from.DistanceTo(hunter.Owner);
            if (distance < least)
                (nearest, least) = (hunter, distance);
        }

        return new HunterDistance(nearest?.Owner, nearest, least);
    }
}
