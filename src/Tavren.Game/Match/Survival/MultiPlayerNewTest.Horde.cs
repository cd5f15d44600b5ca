/*
 * Sends packs of small hunters after the living room owners, once per interval while the match is
 * in its hunt phase. AdvanceHorde keeps the clock and picks the owners, SendPack summons the
 * hunters beside the leader and attaches their listeners, and SendAfter gives each its target a
 * moment later. Their strength comes from the leader's level and the level's data.
 */
namespace Tavren.Game.Match;

// The waves of small hunters, each sent after one room owner.
public sealed partial class MultiPlayerNewTest
{
    private const int MonsterBuffId = 1000002;
    private const int SmallHunterSkin = 20001;
    private const float SmallHunterScale = 0.3f;
    private const float SecondsBetweenSmallHunters = 0.1f;

    private float refreshTime;

    public required Feedback LotHunterShowFeedback { get; init; }

    private static void SendAfter(HunterController hunter, RoleController role)
    {
        hunter.Reset();
        hunter.InitData();
        hunter.Target = role.Owner;
        hunter.TargetController = role;
        // The owner may have died between the summoning and this delayed call; the hunter is then
        // marked dead instead of being given a path.
        if (role.IsDead)
            hunter.Health.IsDead = true;
        else
            hunter.MultiPlayerRePath();
    }

    /// <summary>A small hunter never picks another target, so it goes down with the owner that it was sent after.</summary>
    private static void CallOffSmallHunters()
    {
        foreach (var hunter in GameManager.Instance.HunterControllers)
        {
            if (hunter is { IsSmallHunter: true, IsDead: false, TargetController: AIController owner }
                && owner.RoleCondition == GameManager.PlayerConditions.Dead)
            {
                hunter.Health.IsDead = true;
            }
        }
    }

    private void AdvanceHorde()
    {
        refreshTime += MatchTime.Delta;
        if (refreshTime < levelData.refreshTime)
            return;

        // Subtracting keeps the overshoot, so waves do not drift: with an interval of 20, a clock
        // at 20.03 starts again from 0.03. One call sends at most one wave.
        refreshTime -= levelData.refreshTime;
        LotHunterShowFeedback.Play();
        var match = GameManager.Instance;
        // The player's entry can be null; the pattern in the loop skips it along with dead roles.
        RoleController?[] roles = [.. match.AIs, match.PlayerController];
        foreach (var role in roles)
        {
            if (role is { IsDead: false })
                SendPack(role);
        }
    }

    private void SendPack(RoleController role)
    {
        for (var i = 1; i <= levelData.smallNum; i++)
        {
            var hunter = GameManager.Instance.SummonHunter(Leader, Leader.HunterCells.Children[0].Position, mustBeSmall: true);
            hunter.Level = Leader.Level;
            // The listeners are in place before the delayed SendAfter calls InitData.
            hunter.HunterInitEvent.SetListener(OnHunterInit);

            // It keeps the owner it was sent after, but not a door or building of theirs that has fallen.
            hunter.GetHunterTargetEvent.SetListener(static each => each.KeepTarget());
            // The whole pack is summoned at once but sets off one by one: a pack of 3 leaves after
            // 0.1, 0.2 and 0.3 seconds.
            After(i * SecondsBetweenSmallHunters, () => SendAfter(hunter, role));
        }
    }

    private void OnHunterInit(HunterController hunter)
    {
        // Levels count from 1 and the list from 0, so a leader of level 1 takes entry 0.
        var monster = DataManager.Instance.Monsters[Leader.Level - 1];
        var growth = new RoleBuff { attackProp = monster.actackPercent, healthProp = monster.healthPercent };
        hunter.AddBuff(MonsterBuffId, growth, RoleController.Permanent);
        // ScaleByLevel sets the health from HealthProp, so the growth buff is added before it.
        ScaleByLevel(hunter, levelData.smallAtkPercent, levelData.smallHealthPercent);

        hunter.IsSmallHunter = hunter.IsNotRun = true;
        hunter.IsCanLevelUp = hunter.IsCanUseSkill = hunter.IsCanShowCloseUp = false;
        hunter.SetSkin(SmallHunterSkin);
        hunter.SetNameText("");
        hunter.Mode.LocalScale = new Vector2(SmallHunterScale);
    }
}
