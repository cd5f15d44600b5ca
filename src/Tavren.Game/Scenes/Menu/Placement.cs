namespace Tavren.Game.Scenes;

/// <summary>Where a part of a screen sits: so far from a point of the window, at such a size.</summary>
public readonly record struct Placement(Vector2 Anchor, float X, float Y, float Scale = 1);
