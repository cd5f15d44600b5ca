using static Tavren.Game.Match.GameManager;

namespace Tavren.Game.Roles;

// Whom the hunter is after, and what it goes for in that one's room.
public partial class HunterController
{
    /// <summary>Far more draws than it takes, unless there is nobody left to pick.</summary>
    private const int MostDraws = 100;

    /// <summary>The share of health at which an AI owner's door draws hunters.</summary>
    private float doorHealthDecide = 0.5f;
    private SceneObject? targetDoorCollider2D;
    private bool lastTargetDoorCollider2DActive;

    /// <summary>What the hunter walks to and strikes.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>The character that it is after.</summary>
    public RoleController? TargetController { get; set; }

    /// <summary>The room that lists it among its attackers.</summary>
    public Room? TargetRoom { get; set; }

    /// <summary>The room that it stands in.</summary>
    public Room? HasInRoom { get; set; }

    protected bool isTargetDoor { get; set; }

    /// <summary>Chooses a target and a way to it.</summary>
    public virtual void RePath()
    {
        // Turned from its flight, it would take the end of the new path for its cell and wait there for ever.
        if (isForHeal)
            return;
        if (IsMultiPlayer)
        {
            GetHunterTargetEvent.Invoke(this);
            return;
        }

        RandomTarget();
        MultiPlayerRePath();
    }

    /// <summary>Finds the way to a character that has been chosen already.</summary>
    public virtual void MultiPlayerRePath()
    {
        MatchRoomTarget();
        NextPath();
    }

    /// <summary>Chooses the character: whoever is at hand, else the most exposed, else anyone.</summary>
    public virtual void RandomTarget()
    {
        isOutHunt = true;
        GoAfter(OwnerOfThisRoom() ?? ExposedPlayer() ?? ExposedOwner() ?? DrawCharacter());
    }

    /// <summary>Stays after the character it was sent to, and goes for whatever of theirs still stands.</summary>
    public void KeepTarget()
    {
        if (TargetController is not { } character)
            return;
        isOutHunt = true;
        GoAfter(character);
        MultiPlayerRePath();
    }

    /// <summary>Chooses what to go for in the character's room: the door, the bed, a building or the character itself.</summary>
    public virtual void MatchRoomTarget()
    {
        (isTargetDoor, needFind, barredBy) = (false, false, null);
        targetDoorCollider2D = TargetController?.CurrentRoom?.DoorTopBtn?.Collider2D;
        lastTargetDoorCollider2DActive = targetDoorCollider2D is { IsActive: true };
        if (TargetController is not { CurrentRoom: { } room, RoleCondition: var condition })
            return;

        var isShutOut = HasInRoom is null && room.IsDoorClosed;
        if (condition != PlayerConditions.Bed && HasInRoom is null)
        {
            if (isShutOut && condition == PlayerConditions.Room)
                (isTargetDoor, Target) = (true, room.Door);
            return;
        }

        isOutHunt = false;
        isTargetDoor = isShutOut;
        if (!isShutOut)
            isCanRun = isCanAwait = true;
        Target = isShutOut ? room.Door : SpotInside(room);
    }

    protected void GoAfter(RoleController? character) => (TargetController, Target) = (character, character?.Owner);

    private static PlayerController? ExposedPlayer()
    {
        if (Game.PlayerController is not { } player)
            return null;
        var isOnFoot = player.CurrentRoom is null || player.RoleCondition == PlayerConditions.Room;
        return isOnFoot || HasLostDoor(player) ? player : null;
    }

    private static bool HasLostDoor(RoleController owner) =>
        owner is { Door.Health.IsDead: true, RoleCondition: not PlayerConditions.Dead };

    private static RoleController? DrawCharacter()
    {
        for (var draws = 0; draws < MostDraws; draws++)
        {
            var index = Rng.Rules.Range(0, Game.AIs.Count + 1);
            RoleController? pick = index < Game.AIs.Count ? Game.AIs[index] : Game.PlayerController;
            var isGone = pick is AIController { Owner.IsActive: false };
            var hasLostBed = pick is { CurrentRoom: not null, Bed.Health.IsDead: true };
            if (!isGone && !hasLostBed)
                return pick;
        }

        return Game.PlayerController;
    }

    // A room goes on naming its dead owner, whom the hunter would otherwise hunt for the rest of the match.
    private RoleController? OwnerOfThisRoom() =>
        (RoleController?)HasInRoom?.CurrentPlayer ?? (HasInRoom?.CurrentAI is { IsDead: false } owner ? owner : null);

    private AIController? ExposedOwner()
    {
        foreach (var owner in Game.AIs)
        {
            if (owner is { IsDead: false, Door.Health: var door } && (door.IsDead || door.Ratio <= doorHealthDecide))
                return owner;
        }

        return null;
    }

    private SceneObject SpotInside(Room room)
    {
        var entrance = room.Door ?? Owner;
        var (spot, distance) = (room.Bed, entrance.DistanceTo(room.Bed));
        if (room.CurrentAI is { RoleCondition: PlayerConditions.Room } owner)
            (spot, distance) = (owner.Owner, Owner.DistanceTo(owner.Owner));
        if (room.CurrentPlayer is { RoleCondition: PlayerConditions.Room } player)
            (spot, distance) = (player.Owner, Owner.DistanceTo(player.Owner));
        foreach (var slot in room.FloorGrounds)
        {
            if (slot.ID != 0 && distance > entrance.DistanceTo(slot.Owner))
                (spot, distance) = (slot.Owner, Owner.DistanceTo(slot.Owner));
        }

        return spot;
    }
}
