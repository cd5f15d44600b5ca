namespace Tavren.Game.Core;

/// <summary>Put this in a scene to wipe every preference when it starts.</summary>
public sealed class Init : Component
{
    protected override void OnStart() => Preferences.DeleteAll();
}
