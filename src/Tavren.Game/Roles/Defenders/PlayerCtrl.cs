/*
 * Loops one animation at normal speed from its start step on; the animation comes from idle, and
 * currentState does not affect it.
 */
namespace Tavren.Game.Roles;

/// <summary>A character that only stands about, as scenery.</summary>
public sealed class PlayerCtrl : Component
{
    public required SkeletonView Skeleton { get; init; }
    public string idle { get; init; } = RoleSpineAnmi.await;
    public string? currentState { get; private set; }

    protected override void OnStart()
    {
        currentState = "Idle";
        Skeleton.TimeScale = 1;
        Skeleton.Play(idle, loops: true);
    }
}
