namespace Tavren.Driver;

public enum PlayStyle
{
    /// <summary>Builds, upgrades and repairs as a sensible person would.</summary>
    Steady,

    /// <summary>Knows only what the tutorial showed, and is slow about it.</summary>
    Novice,

    /// <summary>Goes to bed and builds nothing.</summary>
    Idle,

    /// <summary>Knows only what the screen shows, and takes a person's time over each tap.</summary>
    Person,
}
