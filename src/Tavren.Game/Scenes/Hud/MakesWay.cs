namespace Tavren.Game.Scenes;

/// <summary>Moves its object by <paramref name="step"/> for as long as another, which takes its place, is shown.</summary>
internal sealed class MakesWay(SceneObject other, Vector2 step) : Component
{
    private Vector2 home;

    protected override void OnCreate() => home = Owner.LocalPosition;

    protected override void OnLayout() => Owner.LocalPosition = other.IsActive ? home + step : home;
}
