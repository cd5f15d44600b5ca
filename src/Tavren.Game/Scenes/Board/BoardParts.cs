namespace Tavren.Game.Scenes;

/// <summary>What a map scene is wired to, once its board is built.</summary>
public sealed class BoardParts
{
    public required MapPlan Plan { get; init; }
    public required Grid Grid { get; init; }

    /// <summary>What bodies bump into and paths go round.</summary>
    public required TileMap Walls { get; init; }

    /// <summary>The parent of the rooms and of the characters.</summary>
    public required SceneObject Map { get; init; }
    public required IReadOnlyList<Room> Rooms { get; init; }

    /// <summary>The parent of the hunter cells, in the map's order.</summary>
    public required SceneObject HunterCells { get; init; }

    /// <summary>The parent of bullets and pooled effects.</summary>
    public required SceneObject Effect { get; init; }
    public required Camera Camera { get; init; }

    /// <summary>On an object of its own, which starts switched off.</summary>
    public required CameraMove CameraMove { get; init; }

    /// <summary>On an object of its own, which starts switched on. It has no target yet.</summary>
    public required CameraFollow CameraFollow { get; init; }

    public Vector2 PlayerStart => Grid.CellCenter(Plan.PlayerStart);

    /// <summary>The first hunter cell.</summary>
    public SceneObject HunterStart => HunterCells.Children[0];

    /// <summary>The bed, door or floor slot on a cell.</summary>
    public BuildingGround SlotAt(Cell cell) =>
        Map.AllInChildren<BuildingGround>().Find(slot => Grid.WorldToCell(slot.Owner.Position) == cell)
        ?? throw new ContentException($"{Plan.Name} has no slot at {cell}.");

    public BuildingGround SlotAt(Vector2 position) => SlotAt(Grid.WorldToCell(position));
}
