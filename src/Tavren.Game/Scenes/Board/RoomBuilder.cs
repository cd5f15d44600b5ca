namespace Tavren.Game.Scenes;

/// <summary>Builds one room of a plan: its slots, and the sensors that tell who is inside.</summary>
internal sealed class RoomBuilder(Grid grid, MapPlan map, RoomPlan plan)
{
    /// <summary>
    /// How far from the door's centre the sensors begin. An owner shuts the door the moment it is noticed, so that must not be
    /// before it is through; yet someone leaning on the shut door from inside must still count as in the room.
    /// </summary>
    private const float SensorStart = (DoorBuilder.Thickness / 2) + (2 * RoleTemplates.DefenderRadius) - 0.02f;

    public Room Build(SceneObject room)
    {
        // Skills that aim at a room measure to its door.
        room.Position = grid.CellCenter(plan.Door ?? plan.Bed);
        var door = plan.Door is { } doorway ? DoorBuilder.Build(Place(room, "Door", doorway), room, plan.Inward) : null;
        var bed = BedBuilder.Build(Place(room, "Bed", plan.Bed), room);
        AddSensor(bed, plan.Bed);
        room.Add(new ShownWith(bed.Owner.Child("TopBtn/Pennant"), AddRim(room)));

        var floors = room.AddChild("Floors");
        var slots = plan.Cells.Where(cell => map[cell] is CellKind.Slot or CellKind.Platform).ToDictionary(
            cell => cell,
            cell => new SlotBuilder(Place(floors, $"Floor{floors.Children.Count}", cell), room)
                .BuildFloor(map[cell] == CellKind.Platform));

        // A cell with no slot of its own is watched by the first slot.
        foreach (var cell in plan.Cells.Where(cell => map[cell] is not (CellKind.Bed or CellKind.Platform)))
        {
            AddSensor(slots.GetValueOrDefault(cell) ?? slots.Values.First(), cell);
            if (map[cell] == CellKind.Hatch)
                HatchBuilder.Build(Place(room, "BeanFloor", cell));
        }

        return room.Add(new Room { Door = door?.Owner, Bed = bed.Owner, Floors = floors });
    }

    private SceneObject Place(SceneObject parent, string name, Cell cell) =>
        parent.AddChild(name, grid.CellCenter(cell) - parent.Position);

    /// <summary>A line of gold along the foot of the walls, which tells the player's room from the others.</summary>
    private SceneObject AddRim(SceneObject room)
    {
        var rim = room.AddChild("Rim").Hidden();

        // A room with no door runs on into the corridors.
        if (plan.Door is null)
            return rim;

        foreach (var cell in plan.Cells)
        {
            foreach (var step in Toolbox.Utils.FourDirections.Where(step => map[cell + step] == CellKind.Wall))
            {
                var edge = Place(rim, "Edge", cell);
                edge.LocalRotation = step.ToVector().DegreesFromUp();
                edge.AddPicture("Image", "Board/ownRoomEdge", Layers.Marks, new Vector2(0, 0.375f * grid.CellSize));
            }
        }

        return rim;
    }

    private void AddSensor(BuildingGround slot, Cell cell)
    {
        var area = grid.CellBounds(cell);
        if (plan.Door is { } door && AStar.Distance(cell, door + plan.Inward) <= 1 && cell != door + plan.Inward + plan.Inward)
        {
            var inward = plan.Inward.ToVector();
            var trim = SensorStart - (grid.CellSize / 2);
            area = Box.Around(area.Center + (inward * trim / 2), area.Size - (Vector2.Abs(inward) * trim));
        }

        var sensor = slot.BuildingAbility.AddChild("Sensor", area.Center - slot.Owner.Position);
        sensor.Add(new Trigger { Size = area.Size });
        sensor.Add<AbilityGround>();
    }
}
