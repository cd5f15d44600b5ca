namespace Tavren.Game.Scenes;

/// <summary>What a cell of a map is, with the character that stands for it in the map's file.</summary>
public enum CellKind
{
    /// <summary>A space.</summary>
    Snow,

    /// <summary><c>#</c></summary>
    Wall,

    /// <summary><c>.</c></summary>
    Corridor,

    /// <summary><c>1</c> to <c>9</c>: the hunter cells, in order.</summary>
    Lair,

    /// <summary><c>+</c></summary>
    Door,

    /// <summary><c>A</c> to <c>Z</c>: the beds, in the order of their rooms.</summary>
    Bed,

    /// <summary><c>_</c></summary>
    Slot,

    /// <summary><c>=</c>: a slot on a platform, which walkers have to go round.</summary>
    Platform,

    /// <summary><c>:</c>: floor of a room on which nothing is built.</summary>
    Lane,

    /// <summary><c>o</c>: the hatch of the room's firework.</summary>
    Hatch,
}
