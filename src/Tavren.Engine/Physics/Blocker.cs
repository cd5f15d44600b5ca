namespace Tavren.Engine.Physics;

/// <summary>A box that bodies cannot enter, such as a closed door.</summary>
public sealed class Blocker : Area;
