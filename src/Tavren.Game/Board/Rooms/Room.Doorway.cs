namespace Tavren.Game.Board;

// Whom a shutting door would leave inside. A hunter on the room's side of a whole door has only the bed left to strike.
public sealed partial class Room
{
    /// <summary>How far in front of the door's middle a hunter is put out.</summary>
    private const float PushDistance = 0.5f;

    /// <summary>
    /// The row of cells just past the door is floor of the room, even where the sensors leave it out so as not to notice an
    /// owner before it is through.
    /// </summary>
    private const float JustInsideCells = 1.5f;

    /// <summary>
    /// Whether a body of this size standing here would be shut in when the door shuts: in the doorway, where the door
    /// would shove it either way, or anywhere inside. A room with no door shuts nobody in.
    /// </summary>
    public bool Holds(Vector2 point, float radius)
    {
        if (Door is null || DoorTopBtn is not { } door)
            return false;
        var offset = point - Door.Position;
        var depth = Vector2.Dot(offset, door.Inward);
        var aside = MathF.Abs(Vector2.Dot(offset, door.Across));
        var halfCell = GameManager.CellSize / 2;
        var isInDoorway = aside < halfCell && depth > -(door.Thickness / 2) - radius && depth <= 0;
        var isJustInside = aside < 3 * halfCell && depth > 0 && depth < JustInsideCells * GameManager.CellSize;
        return isInDoorway || isJustInside || IsOnSensedFloor(point);
    }

    /// <summary>Sends every hunter that the door would shut in out in front of it, as the door begins to shut.</summary>
    public void PutOutHunters()
    {
        if (Door is null || DoorTopBtn is not { } door)
            return;
        var front = Door.Position - (door.Inward * PushDistance);
        foreach (var hunter in GameManager.Instance.HunterControllers)
        {
            if (!hunter.Owner.IsActive || !Holds(hunter.Owner.Position, hunter.RigidBody.Radius))
                continue;
            hunter.Owner.Position = front;

            // Out, whatever the sensors have yet to notice, so that the end of the door's slide sends it a new way.
            if (hunter.HasInRoom == this)
                hunter.HasInRoom = null;
        }
    }

    private bool IsOnSensedFloor(Vector2 point)
    {
        foreach (var sensor in abilityGrounds)
        {
            if (sensor.Owner.Get<Trigger>().Bounds.Contains(point))
                return true;
        }

        return bedAbility is not null && bedAbility.Owner.Get<Trigger>().Bounds.Contains(point);
    }
}
