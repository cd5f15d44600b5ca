namespace Tavren.Game.Scenes;

/// <summary>Shows a trimming for as long as the rules show its leader. It goes on an object that stays on.</summary>
internal sealed class ShownWith(SceneObject leader, SceneObject trimming) : Component
{
    protected override void OnLayout() => trimming.SetActive(leader.IsActive);
}
