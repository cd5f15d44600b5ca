namespace Tavren.Game.Scenes;

/// <summary>The colour of a button, which tells what it does.</summary>
public enum Face
{
    /// <summary>Go on.</summary>
    Green,

    /// <summary>Buy.</summary>
    Gold,

    /// <summary>A reward for a video.</summary>
    Blue,

    /// <summary>Leave or give up.</summary>
    Red,

    /// <summary>Out of reach.</summary>
    Grey,

    /// <summary>Anything quiet.</summary>
    Wood,
}
