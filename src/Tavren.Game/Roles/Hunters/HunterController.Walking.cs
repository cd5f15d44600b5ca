namespace Tavren.Game.Roles;

// Following a path: to the prey, to a cell to heal, and out of wherever the hunter gets stuck.
public partial class HunterController
{
    private const float PointReach = 0.1f;

    /// <summary>Seconds between plans while the prey is on its feet.</summary>
    private const float outHuntTime = 0.2f;

    private readonly Route route = new();
    private float outHuntTimeCount;
    private bool isOutHunt;

    // A new plan is made when one is wanted and a point of the old one has been reached.
    private bool needFind = true;
    private bool stepOver;

    /// <summary>A room whose closed door the hunter has run into on its way elsewhere, and is breaking down.</summary>
    private Room? barredBy;

    /// <summary>On its way to a hunter cell.</summary>
    public bool isForHeal { get; private set; }

    /// <summary>Waiting in a hunter cell.</summary>
    public bool isHeal { get; private set; }

    private bool HasTargetDoorMoved =>
        targetDoorCollider2D is { } blocker && HasInRoom is null && blocker.IsActive != lastTargetDoorCollider2DActive;

    public virtual void NextPath()
    {
        PlanPath(scattersGoal: GameMode == GameManager.GameModes.SinglePlayer);
        lineRenderer?.Points = route.Points;
    }

    /// <summary>A scattered goal keeps a pack from standing all on one spot.</summary>
    protected void PlanPath(bool scattersGoal)
    {
        if (Target is null)
            return;
        var goal = scattersGoal ? Target.Position + InCellOffset() : Target.Position;
        var path = AStar.FindPathClosest(tilemap, Owner.Position, goal);
        if (path is { Count: > 0 } && isTargetDoor && !isForHeal)
            path[^1] += InCellOffset();
        route.Follow(path, goal);
        if (path is not null)
            stepOver = false;
    }

    protected void ForgetPath()
    {
        route.Clear();
        barredBy = null;
        lineRenderer?.Points = route.Points;
    }

    private static Vector2 InCellOffset() => new Vector2(Rng.Rules.Value - 0.5f, Rng.Rules.Value - 0.5f) * GameManager.CellSize;

    private void AskForNewPlan() => needFind = stepOver = true;

    private void WaitUntilHealed()
    {
        if (Health.CurrentHealth < Health.MaxHealth)
            return;
        isForHeal = isHeal = false;
        AskForNewPlan();
    }

    private void Hunt()
    {
        if (!IsNotRun && !isForHeal && Health.Ratio <= HunterData?.runHp && HunterCells.Children.Count > 0)
            Flee();
        if ((needFind && stepOver && !isForHeal) || HasTargetDoorMoved)
            RePath();
        if (barredBy is { IsDoorClosed: false })
            barredBy = null;
        if (MachAttack())
            return;
        Walk();
        KeepUpWithPrey();
        MatchLevelUp();
    }

    private void Flee()
    {
        Target = HunterCells.Children.MinBy(Owner.DistanceTo);
        (needFind, isForHeal, IsStartAttack, barredBy) = (false, true, false, null);
        GiveUpRoom();
        tryHitCount = 0;
        NextPath();
    }

    private void Walk()
    {
        if (!route.HasPointsLeft)
        {
            Arrive();
            return;
        }

        var from = Owner.Position;
        MoveTowards(route.Next);
        SetCharacterState(RoleSpineAnmi.run);

        // Shuffling along a door must not turn its back on it.
        if (IsTargetInReach() && targetHealth is { IsDead: false } victim)
            Face(victim.Owner.Position.X - Owner.Position.X);
        route.NoteStep(from, Owner.Position, Stride);
        if (Vector2.Distance(Owner.Position, route.Next) < PointReach)
            PassPoint();
        else if (route.IsStuck)
            GetFree();
    }

    private void PassPoint()
    {
        stepOver = true;
        route.Advance();
    }

    private void Arrive()
    {
        if (isForHeal)
        {
            (isForHeal, isHeal) = (false, true);
            CanRunAndAwait();
        }
        else if (needFind && stepOver && !IsTargetInReach())
        {
            // It has asked for a plan and got none, as small hunters do: it stands, and does not run on the spot.
            SetCharacterState(RoleSpineAnmi.await);
        }
        else
            AskForNewPlan();
    }

    private void GetFree()
    {
        route.NoteFreed();
        if (RoomOfClosedDoorNearby() is { } room)
        {
            if (room.Door != Target)
                barredBy = room;
        }
        else if (Vector2.Distance(Owner.Position, route.Next) < GameManager.CellSize / 2)
        {
            // The point lies nearer to a wall than the hunter's own girth allows.
            PassPoint();
        }
        else
            route.DetourBy(tilemap.Grid.CellCenter(tilemap.Grid.WorldToCell(Owner.Position)));
    }

    private void KeepUpWithPrey()
    {
        if (!isOutHunt)
            return;
        outHuntTimeCount += Time.Delta;
        if (outHuntTimeCount < outHuntTime)
            return;
        outHuntTimeCount = 0;
        AskForNewPlan();
    }
}
