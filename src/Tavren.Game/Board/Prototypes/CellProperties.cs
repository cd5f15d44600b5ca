namespace Tavren.Game.Board;

/// <summary>Named numbers kept for the cells of a grid.</summary>
public sealed class CellProperties : Component
{
    private readonly Dictionary<(Cell Cell, string Name), int> values = [];

    /// <summary>0 until it is set.</summary>
    public int this[Cell cell, string name]
    {
        get => values.GetValueOrDefault((cell, name));
        set => values[(cell, name)] = value;
    }
}
