/*
 * Each frame Act chooses between walking home to heal and hunting, and keeps that choice in lair:
 * while it is set, Hunt is not called. Walking is steered every frame, but skills and shopping
 * wait for nextTurn. The hunter's controller is read once at construction, so it has to exist by
 * then.
 */
namespace Tavren.Driver;

/// <summary>Plays the hunter: batters the weakest door nearby, goes home to heal in time, and spends its gold on levels.</summary>
internal sealed class HunterPlayer(GameDriver game, Habits habits, bool isIdle) : IPlayer
{
    private const float Reach = 0.85f * GameManager.CellSize;

    private readonly GameManager match = GameManager.Instance;
    private readonly HunterPlayerController hunter = GameManager.Instance.HunterPlayerController!;
    private readonly Walker walker = new(game);
    private readonly SkillButtons buttons = new(game, DataManager.Instance.HunterSkin);
    private AIController? prey;
    private SceneObject? lair;
    private double nextTurn;

    public void Act()
    {
        if (isIdle || match.PlayerCondition != GameManager.PlayerConditions.Hunter)
            return;

        // Between AlarmAt and full health the earlier choice stands: with an alarm at 0.3, a
        // hunter at 0.6 keeps healing if lair is set and keeps hunting if not.
        if (hunter.Health.Ratio < habits.AlarmAt)
            (prey, lair) = (null, lair ?? hunter.HunterCells.Children.MinBy(hunter.Owner.DistanceTo));
        else if (hunter.Health.Ratio >= 1)
            lair = null;

        if (lair is not null)
            walker.Towards(lair.Position);
        else
            Hunt();

        if (Time.Seconds < nextTurn)
            return;

        nextTurn = Time.Seconds + habits.Pause;
        if (habits.UsesExtras && hunter.Target is not null)
            buttons.TryCast(_ => true);
        Shop();
    }

    public MatchReport Describe(MatchReport report) =>
        report with { Standing = $"level {hunter.Level}, {match.AIs.Count(owner => !owner.IsDead)} owners left" };

    private void Hunt()
    {
        if (prey is not { IsDead: false })
        {
            // Door health is compared first and distance only breaks ties. An owner without a door
            // counts as 0.
            prey = match.AIs.Where(owner => !owner.IsDead)
                .MinBy(owner => (owner.Door?.Health.CurrentHealth ?? 0, owner.Owner.DistanceTo(hunter.Owner)));
        }

        var spot = prey?.Door is { Health.IsDead: false } door ? door.Owner : prey?.Bed?.Owner ?? prey?.Owner;
        if (spot is null || hunter.Owner.DistanceTo(spot) < Reach)
            walker.Stop();
        else
            walker.Towards(spot.Position);
    }

    /// <summary>A level when the gold reaches it; a skill that the skin owns when that is the cheaper of the two.</summary>
    private void Shop()
    {
        var data = DataManager.Instance;
        var levelPrice = hunter.Level < data.PlayerHunters.Count ? hunter.HunterData!.cost : int.MaxValue;
        // Row 0 is the level and the skill at index i is row i + 1: a level at 300 against skill 2
        // at 200 gives row 3. On a tie the skill wins, as MinBy keeps the first, and the appended
        // level means the sequence is never empty.
        var (row, price) = Data.UnlockSkillGoldCost.Index()
            .Where(skill => hunter.SkillLockList[skill.Index] == 0 && data.MatchSkinSkillHas(data.HunterSkin, skill.Index))
            .Select(skill => (Row: skill.Index + 1, Price: skill.Item))
            .Append((Row: 0, Price: levelPrice))
            .MinBy(offer => offer.Price);
        if (data.Gold < price || !buttons.TryFirst())
            return;

        var shop = GUIManager.Instance.SkillLevelUpPopup!;
        game.TryTap(shop.Layout.Children[row]);
        // Tapped whatever came of the tap on the row.
        game.TryTap(shop.Owner.Child("BgImage/CloseBtn"));
    }
}
