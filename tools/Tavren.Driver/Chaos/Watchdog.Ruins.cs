using System.Runtime.CompilerServices;
using static Tavren.Game.Match.GameManager;

namespace Tavren.Driver;

/// <content>What is left after a building falls or is taken down, and the Grulkes that go for it.</content>
internal sealed partial class Watchdog
{
    /// <summary>Far longer than a Grulke waits between blows, or for a plan.</summary>
    private const float LongestIdle = 30;

    /// <summary>Within this of where it stood at the start, a Grulke has got nowhere, however it shuffles.</summary>
    private const float Stillness = CellSize / 2;

    private readonly ConditionalWeakTable<Health, object> watchedSlots = [];
    private readonly ConditionalWeakTable<HunterController, Idleness> idleness = [];

    /// <summary>The match seen at the last look; asking for one between looks would make one in any scene.</summary>
    private GameManager? watchedMatch;

    /// <summary>A slot with nothing on it, a ruin or an emptied floor, has nothing to lose: a blow on it is a fault.</summary>
    private void WatchSlots(GameManager match)
    {
        foreach (var slot in match.Map.AllInChildren<BuildingGround>(includeInactive: true))
        {
            var health = slot.Health;
            if (watchedSlots.TryGetValue(health, out _))
                continue;
            watchedSlots.Add(health, slot);
            health.HurtEvent.AddListener(() => Forbid(slot.ID == 0, $"{slot.Owner.Path} is struck with nothing on it"));
        }
    }

    /// <summary>
    /// Runs at every frame: a scripted player may hold the game for a minute and more between two looks, and a Grulke
    /// that is seen still at both may have struck or been stunned all along.
    /// </summary>
    private void WatchIdlers()
    {
        if (watchedMatch is not { IsDestroyed: false, GameCondition: GameConditions.Hunt } match)
            return;
        foreach (var hunter in match.HunterControllers)
        {
            if (hunter == match.HunterPlayerController)
                continue;
            var spell = idleness.GetValue(hunter, StartWatching);
            if (HasReasonToStand(hunter) || Vector2.Distance(spell.Place, hunter.Owner.Position) > Stillness)
                spell.Begin(hunter, match.GameTime);
            else if (match.GameTime - spell.Since > LongestIdle)
                Forbid(true, $"{hunter.Owner.Path} stands idle at {hunter.Owner.Position}, by {hunter.Target?.Path}");
        }
    }

    private Idleness StartWatching(HunterController hunter)
    {
        var (spell, match) = (new Idleness(), watchedMatch!);
        spell.Begin(hunter, match.GameTime);
        hunter.HunterHitEvent.AddListener(each => spell.Begin(each, match.GameTime));
        return spell;
    }

    /// <summary>
    /// Those that stand by design: one out of play or dying; one stunned; one at home, healing until whole; and a warriors
    /// Grulke with nobody to go for, since it only ever goes for the bed of the player's room and the player is in none.
    /// Standing at a door between blows needs no excuse, as every blow begins the spell anew.
    /// </summary>
    private static bool HasReasonToStand(HunterController hunter) =>
        !hunter.Owner.IsActive || hunter.IsDead || hunter.Health.IsDead || hunter.IsStop || hunter.isHeal
        || hunter is WarriorsHunterController { Target: null };

    /// <summary>Where and since when a Grulke has neither gone anywhere nor landed a blow.</summary>
    private sealed class Idleness
    {
        public Vector2 Place { get; private set; }
        public float Since { get; private set; }

        public void Begin(HunterController hunter, float gameTime) => (Place, Since) = (hunter.Owner.Position, gameTime);
    }
}
