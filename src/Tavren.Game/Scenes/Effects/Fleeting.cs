namespace Tavren.Game.Scenes;

/// <summary>An effect that goes out with whoever wears it, so that a reused hunter does not come back still frozen.</summary>
internal sealed class Fleeting : Component
{
    protected override void OnDisable() => Owner.SetActive(false);
}
