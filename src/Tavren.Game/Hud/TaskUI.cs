/*
 * Leads the player through a list of tasks with two separate counters: step is the task whose
 * reward comes next, and showStep the one the bubble speaks of. OnStart shows the first task and
 * listens for AskTaskProgress, and each such message makes MatchTask check the state of the match
 * again. A met task swaps Undone for Claim; claiming pays the gold and moves to the next task, or
 * hides the panel after the last.
 */
namespace Tavren.Game.Hud;

/// <summary>The tasks of a new player's first match: a bar that pays for each, and a speech bubble for the first few.</summary>
public sealed class TaskUI : Component
{
    private const int EnterRoomStep = 0;
    private const int ReachBedStep = 1;
    private const int LastSpokenStep = 5;

    private static readonly (float Door, float Upgrade) TopsWithBar = (-930, -1055);
    private static readonly (float Door, float Upgrade) TopsWithoutBar = (-700, -912);

    private int step;
    private int showStep;
    private bool isOver;

    public required SceneObject TaskLine { get; init; }

    public required SceneObject Claim { get; init; }

    public required SceneObject Undone { get; init; }

    public required Label TaskText { get; init; }

    public required SceneObject NpcTalk { get; init; }

    public required Label NpcTalkText { get; init; }

    public required Rect DoorHealth { get; init; }

    public required Rect UpgradeMax { get; init; }

    private static IReadOnlyList<TaskRow> Tasks => DataManager.Instance.Tasks;

    private bool IsGuiding => !isOver && DataManager.Instance.IsDoGameGuide == 1;

    /// <summary>
    /// A later building of the same type counts too: with a need of 3, id 5 matches. An empty or
    /// null ground does not.
    /// </summary>
    public static bool MatchHaveBuild(BuildingGround? ground, TaskRow task) =>
        ground?.BuildingData is { } building && building.type == task.needType && building.id >= task.need;

    public void OnClaimClick()
    {
        // Takes the gold of the current task and then moves on, so the event below counts from 1:
        // claiming task 0 logs "1".
        var gold = Tasks[step++].gold;
        SocialManager.Instance.LogEventEn("NewUserMission", step.ToText());
        DataManager.Instance.Gold += gold;
        Sound.Play("coin");
        GUIManager.Instance.ShowTerm("TipTaskComplete", "TaskGold", gold);

        isOver = step >= Tasks.Count;
        if (isOver)
            ShowPanel(false);
        else
            InitTask();
    }

    protected override void OnStart()
    {
        var data = DataManager.Instance;
        if (data.GameMode is GameManager.GameModes.HunterPlayer or GameManager.GameModes.WarriorsMode)
        {
            NpcTalk.SetActive(false);
            TaskLine.SetActive(false);
            return;
        }

        data.IsGuide = 1;
        // Comes before InitTask, which may hide the bubble again if its tasks are already met.
        ShowPanel(IsGuiding);
        InitTask();
        Listen(MessageNames.AskTaskProgress, _ => MatchTask());
    }

    private static bool IsMet(int index)
    {
        var game = GameManager.Instance;
        var isInBed = game.PlayerCondition == GameManager.PlayerConditions.Bed;
        // Being in bed meets both of the first two steps, so a player who gets there quickly is
        // not held up. The later tasks need the player in bed and enough matching buildings in the
        // current room.
        return index switch
        {
            EnterRoomStep => isInBed || game.PlayerCondition == GameManager.PlayerConditions.Room,
            ReachBedStep => isInBed || game.PlayerController is { IsNearBed: true },
            _ => isInBed && game.PlayerController?.CurrentRoom is { } room
                && CountBuildings(room, Tasks[index]) >= Tasks[index].nums,
        };
    }

    /// <summary>
    /// The bed and the door count as building slots beside those of the floor.
    /// </summary>
    private static int CountBuildings(Room room, TaskRow task) =>
        room.FloorGrounds.Append(room.BedGround).Append(room.DoorGround).Count(slot => MatchHaveBuild(slot, task));

    private void ShowPanel(bool isShown)
    {
        NpcTalk.SetActive(isShown);
        TaskLine.SetActive(isShown);
        var tops = isShown ? TopsWithBar : TopsWithoutBar;
        DoorHealth.OffsetMax = DoorHealth.OffsetMax with { Y = tops.Door };
        UpgradeMax.OffsetMax = UpgradeMax.OffsetMax with { Y = tops.Upgrade };
    }

    private void InitTask()
    {
        if (!IsGuiding)
            return;

        TaskText.Text = Tasks[step].LocalDetail();
        Undone.SetActive(true);
        Claim.SetActive(false);
        // The next task may already be met, and then its reward can be claimed at once.
        MatchTask();
    }

    private void MatchTask()
    {
        if (!IsGuiding)
            return;

        AdvanceBubble();
        // Only ever turns the claim on: a met task stays claimable even if its condition later
        // fails, until InitTask resets the bar.
        if (IsMet(step))
        {
            Undone.SetActive(false);
            Claim.SetActive(true);
        }
    }

    /// <summary>The bubble moves on as things get done, whether or not their rewards are claimed.</summary>
    private void AdvanceBubble()
    {
        // Tasks 0 to 5 are spoken, or fewer if the list is shorter: four tasks give a bound of 4.
        var spoken = Math.Min(LastSpokenStep + 1, Tasks.Count);
        // Can pass several steps in one call, and does not go back: a player already in bed moves
        // the bubble from 0 to at least 2.
        while (showStep < spoken && IsMet(showStep))
            showStep++;

        if (showStep < spoken)
            NpcTalkText.Text = Tasks[showStep].LocalDetail();
        else
            NpcTalk.SetActive(false);
    }
}
