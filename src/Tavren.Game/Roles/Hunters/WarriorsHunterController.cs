/*
 * Takes its level data from the warriors table in warriors mode and from the usual row otherwise,
 * then plans each path to the bed in the room of the player it goes after.
 */
namespace Tavren.Game.Roles;

/// <summary>A hunter of the warriors waves: it never flees and makes straight for the player's bed.</summary>
public sealed class WarriorsHunterController : HunterController
{
    public override void InitData()
    {
        if (GameMode == GameManager.GameModes.WarriorsMode)
        {
            var level = new HunterData(DataManager.Instance.WarriorsHunters[Level - 1]);
            runSpeed = level.runSpeed;
            Become(level);
        }
        else
            ReadLevelRow();
        ApplyLevel();
        IsNotRun = true;
    }

    public override void RePath()
    {
        RandomTarget();
        Target = TargetController?.CurrentRoom?.Bed;
        // A missing controller, room or bed ends here; the old path is dropped before planning.
        if (Target is null)
            ForgetPath();
        NextPath();
    }

    public override void RandomTarget() => GoAfter(Game.PlayerController);

    public override void NextPath() => PlanPath(scattersGoal: true);
}
