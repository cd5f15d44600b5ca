/*
 * Runs a long fight with the skills and buildings in use and checks that effects are reused
 * instead of piling up. The first five minutes fill the pools, and the next five must leave their
 * sizes and the number of effects almost unchanged.
 */
namespace Tavren.Tests;

public sealed class EffectPoolTests
{
    private const int Hunters = 4;

    [Fact]
    public void NothingPilesUpInTenMinutesOfEveryBuildingAndSkill()
    {
        using var range = new SkillRange();
        var data = DataManager.Instance;
        var skills = data.RoleSkills.Select(row => range.Teach(row.id)).ToList();
        int[] buildings = [3001, .. data.SkillBuildings.Select(row => row.id)];
        Array.ForEach(buildings, id => range.Build(id));
        range.LetLoose();

        Fight(range, minutes: 5, skills);
        // Taken after the warm-up, as the pools are bound to grow while each effect is used for
        // the first time.
        var (pooled, effects) = (PoolSizes(), CountEffects());
        Fight(range, minutes: 5, skills);

        // A busier moment than any before may still add one or two; a leak adds one for each of hundreds of shots.
        Assert.All(PoolSizes(), pool => Assert.InRange(pool.Value - pooled[pool.Key], 0, 2));
        Assert.InRange(CountEffects() - effects, -5, 5);
        Assert.Equal(10, pooled.Count);
        // Shows that hunters really fell; without a fight the steady counts would prove nothing.
        Assert.True(data.Defeat > 20);
    }

    /// <summary>
    /// Counts hidden effects too, so one that was switched off but never reused still shows.
    /// </summary>
    private static int CountEffects() => Scene.Root.AllInChildren<Feedback>(includeInactive: true).Count;

    private static Dictionary<string, int> PoolSizes() =>
        GameManager.Instance.EffectPool.ToDictionary(pool => pool.Key, pool => pool.Value.Count);

    private static void Fight(SkillRange range, int minutes, List<SkillAbility> skills)
    {
        const int RoundSeconds = 10;
        // Five minutes make 30 rounds of 10 seconds, each starting with a mended door and a full
        // set of hunters.
        for (var round = 0; round < minutes * 60 / RoundSeconds; round++)
        {
            range.Door.HealShare(1);
            while (range.Match.Hunters.Count(hunter => hunter.IsActive) < Hunters)
                range.AddHunter();
            for (var i = 0; i < skills.Count; i++)
            {
                // A hunter that comes back has lost its skills.
                skills[i] = skills[i].IsDestroyed ? range.Teach(skills[i].ID) : skills[i];
                // Clears the cool-down so that each skill fires in every round.
                skills[i].IsCd = false;
                skills[i].DoSkill();
            }

            range.Room.TargetHunterSkillActive.Invoke(range.Hunter);
            range.Room.TargetHunterEscapeActive.Invoke(range.Hunter);
            range.Game.Advance(RoundSeconds);
        }
    }
}
