/*
 * Walks a simulated owner to a bed and then lets it build. Each fixed step does one thing: die,
 * take a building turn, lie down or walk on. ChangeAICondition applies what entering a state
 * brings; moving into a room sets the Bed, Door and BuildingGrounds that the building code spends
 * money on. NextPath fills the route that WalkToBed follows point by point.
 */
using static Tavren.Game.Match.GameManager;

namespace Tavren.Game.Roles;

/// <summary>A simulated room owner: it walks to a bed, lies down, and builds with money of its own.</summary>
public sealed partial class AIController : DefenderController
{
    private const float PointReach = 0.03f;

    private readonly Route route = new();

    public TileMap? tilemap { get; set; }

    /// <summary>The bed that the owner walks to.</summary>
    public SceneObject? Target { get; set; }
    public Room? TargetRoom { get; set; }

    /// <summary>
    /// An AI in the room makes it taken unless it is this one; with no AI there, the player's
    /// presence decides. Without a target the answer is false.
    /// </summary>
    private bool IsTargetRoomTaken => TargetRoom is { } room && (room.IsAIIn ? room.CurrentAI != this : room.IsPlayerIn);

    public void ChangeAICondition(PlayerConditions condition)
    {
        // Entering the same state twice does nothing, so its effects run once per change.
        if (condition == RoleCondition)
            return;
        RoleCondition = condition;
        switch (condition)
        {
            case PlayerConditions.Out:
                Bed = Door = null;
                BuildingGrounds.Clear();
                break;
            case PlayerConditions.Room when CurrentRoom is { } room:
                MoveInto(room);
                break;
            case PlayerConditions.Bed when CurrentRoom is { } room:
                LieDown(room);
                Owner.Position = room.Bed.Position;
                break;
            case PlayerConditions.Dead:
                ShowSleeper(false);
                break;
        }
    }

    public override void OnDoorHurt() => Messages.Send(MessageNames.AIHurt, this);

    public override void DoDead()
    {
        ChangeAICondition(PlayerConditions.Dead);
        base.DoDead();
        Messages.Send(MessageNames.AIDead);
    }

    protected override void OnStart()
    {
        // The plan must exist before the first building turn, which is skipped without one.
        PlanBuildings();
        NextPath();
    }

    protected override string SkeletonSkinOf(Skin skin) =>
        skin.SpineSkinName is "tavren04" or "tavren05" or "tavren06" ? "tavren01" : skin.SpineSkinName;

    protected override void FixedProcessAbility()
    {
        if (IsPlayerDead || !route.Exists)
            return;
        // Losing the bed kills the owner too. This is tested before anything else, so a dead owner
        // neither builds nor walks.
        if (CurrentHealth.IsDead || Bed is { Health.IsDead: true })
        {
            if (!IsDead)
                DoDead();
        }
        else if (RoleCondition == PlayerConditions.Bed)
            DoBuild();
        else if (CurrentRoom is { } room && Owner.DistanceTo(room.Bed) < Room.LieDownCells * CellSize)
            ChangeAICondition(PlayerConditions.Bed);
        else
            WalkToBed();
    }

    protected override void ProcessAbility()
    {
        if (RoleCondition == PlayerConditions.Bed)
            towerPlan?.Advance(Time.Delta);
    }

    private void MoveInto(Room room)
    {
        (Door, Bed) = (room.DoorGround, room.BedGround);
        room.DoorTopBtn?.CloseDoor();
        room.DoorTopBtn?.HideBtn();
        room.DoorAbility?.ShowHealthBar();
        // A room without a door is measured from its bed.
        var entrance = room.Door ?? room.Bed;
        BuildingGrounds.Clear();
        // Towers are drawn from the front of this list, power and mines from the back, so the
        // order decides where each may stand.
        BuildingGrounds.AddRange(room.FloorGrounds.OrderBy(slot => slot.Owner.DistanceTo(entrance)));
        MoveNameToBed();

        // It has just shut itself in, so this is its room now, whichever it was making for.
        if (room != TargetRoom)
            HeadFor(room);
    }

    private void WalkToBed()
    {
        // Checked at every step, as another may get there first. With no free room left it keeps
        // its old target.
        if (IsTargetRoomTaken && FirstFreeRoom() is { } free)
            HeadFor(free);
        Walk(route.HasPointsLeft);
        if (!route.HasPointsLeft)
            return;
        var from = Owner.Position;
        MoveTowards(route.Next);
        // The route needs both ends of the step before IsStuck is read below.
        route.NoteStep(from, Owner.Position, Stride);
        if (Vector2.Distance(Owner.Position, route.Next) < PointReach)
            route.Advance();
        else if (route.IsStuck)
            GetFree();
    }

    /// <summary>An owner that came second can be shut in by the first: it slips through the door.</summary>
    private void GetFree()
    {
        if (tilemap?.Grid is not { } grid)
            return;
        var center = grid.CellCenter(grid.WorldToCell(Owner.Position));
        if (RoomOfClosedDoorNearby()?.Door is { } door)
        {
            // Mirrors the cell's centre across the door: from centre (2, 5) with the door at (3,
            // 5) it lands on (4, 5). The old path began on the other side, so a new one is
            // planned.
            Owner.Position = door.Position + (door.Position - center);
            route.NoteFreed();
            NextPath();
        }
        else
            route.DetourBy(center);
    }

    private static Room? FirstFreeRoom()
    {
        // Takes the first free room in list order, not the nearest.
        foreach (var each in Game.Rooms)
        {
            if (each.Get<Room>() is { IsPlayerIn: false, IsAIIn: false } room)
                return room;
        }

        return null;
    }

    private void HeadFor(Room room)
    {
        (TargetRoom, Target) = (room, room.Bed);
        NextPath();
    }

    private void NextPath()
    {
        // Without a map or a target the route stays as it was.
        if (tilemap is not null && Target is not null)
            route.Follow(AStar.FindPathClosest(tilemap, Owner.Position, Target.Position), Target.Position);
    }
}
