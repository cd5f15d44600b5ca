/*
 * Pays the slot's income once a second and updates its upgrade marker at each step. Towers with a
 * Coin Press also pay through AddGoldOrPower, which credits an AI on its own controller and the
 * player in DataManager.
 */
namespace Tavren.Game.Board;

// What a slot does each frame: it pays its owner, and shows whether its next level is within reach.
public sealed partial class BuildingGround
{
    /// <summary>Seconds between payments.</summary>
    private const float delayTime = 1;

    private float timeCount;

    /// <summary>Pays the room's owner, if that owner is in bed.</summary>
    public void AddGoldOrPower(int gold, int power)
    {
        if (room.CurrentAI is { RoleCondition: GameManager.PlayerConditions.Bed } ai)
        {
            (gold, power) = WithBonus(ai, gold, power);
            ai.Gold += gold;
            ai.Power += power;
        }
        else if (room is { IsPlayerAsleep: true, CurrentPlayer: { } player })
        {
            (gold, power) = WithBonus(player, gold, power);
            // Doubling comes after the bonus: 4 gold with an AddGold of 2 pays (4 + 2) * 2 = 12.
            if (GameManager.Instance.DuobleYied)
                (gold, power) = (gold * 2, power * 2);
            DataManager.Instance.Gold += gold;
            DataManager.Instance.Power += power;
        }
        else
        {
            return;
        }

        // Only one amount is shown, and gold wins when both are paid.
        GUIManager.Instance.ShowFloatingText(Owner, "+" + Tools.FormatNum(gold > 0 ? gold : power), gold > 0);
    }

    protected override void ProcessAbility()
    {
        // The player's death stops income and markers here for AI rooms too.
        if (GameManager.Instance.PlayerCondition == GameManager.PlayerConditions.Dead)
            return;
        Earn();
        RefreshUpgradeMarker();
    }

    /// <summary>
    /// A zero stays zero, so the power bonus gives nothing to a building that yields only gold.
    /// </summary>
    private static (int Gold, int Power) WithBonus(RoleController owner, int gold, int power) =>
        (gold == 0 ? 0 : gold + owner.AddGold, power == 0 ? 0 : power + owner.AddPower);

    private static bool CanAfford(BuildingData data) =>
        DataManager.Instance.Gold >= data.costGold && DataManager.Instance.Power >= data.costPower;

    private void Earn()
    {
        timeCount += MatchTime.Delta;
        if (timeCount < delayTime)
            return;
        // Keeps the remainder, so 1.02 seconds leaves 0.02 towards the next payment and the pace
        // does not drift.
        timeCount -= delayTime;
        if (BuildingData is { addGold: > 0 } or { addPower: > 0 })
            AddGoldOrPower(BuildingData.addGold, BuildingData.addPower);
    }

    /// <summary>
    /// In guide mode an affordable upgrade leaves the marker as it was; a failed test hides it.
    /// </summary>
    private void RefreshUpgradeMarker()
    {
        if (BuildingDataNext is { } next && room.IsPlayerAsleep && CanAfford(next))
        {
            // The tutorial points at one thing at a time.
            if (DataManager.Instance.GameMode == GameManager.GameModes.GuideMode)
                return;
            if (DataManager.Instance.MeetsPrerequisite(room, next))
            {
                TurnToUpgrade();
                return;
            }
        }

        HideUpgrade();
    }
}
