namespace Tavren.Engine.Physics;

/// <summary>Where a body touched <paramref name="Other"/>. The normal points from the obstacle to the body.</summary>
public readonly record struct Contact(SceneObject Other, Vector2 Point = default, Vector2 Normal = default);
