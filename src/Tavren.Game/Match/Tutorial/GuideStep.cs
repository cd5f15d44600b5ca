namespace Tavren.Game.Match;

/// <summary>One line of the tutorial's script: what it shows, what it does, and what it waits for.</summary>
internal sealed record GuideStep
{
    public enum Speech
    {
        /// <summary>The guide says this step's own line.</summary>
        Own,

        /// <summary>The last line stays up.</summary>
        Kept,
        None,
    }

    public Speech Talk { get; init; }

    /// <summary>The slot under the board's spotlight: the only one that can be tapped.</summary>
    public BuildingGround? Slot { get; init; }

    /// <summary>Finds the element under the interface's spotlight, which may not exist yet when the step begins.</summary>
    public Func<SceneObject?>? Element { get; init; }

    /// <summary>Finds the panel that the element lies in, which the bubble keeps clear of as a whole.</summary>
    public Func<SceneObject?>? Panel { get; init; }

    /// <summary>Finds the point of the canvas that the hand is on.</summary>
    public Func<Vector2?>? Hand { get; init; }

    public Action? Begin { get; init; }

    /// <summary>Holds the step's line and its clock back until this holds; the bubble is hidden meanwhile.</summary>
    public Func<bool>? Once { get; init; }

    /// <summary>Once this holds before <see cref="Once"/> does, the clock starts and the line is never said.</summary>
    public Func<bool>? Unless { get; init; }

    public GuideMode.EventType? UntilEvent { get; init; }
    public bool UntilAttacked { get; init; }
    public float? UntilSeconds { get; init; }
}
