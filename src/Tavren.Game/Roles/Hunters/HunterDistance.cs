namespace Tavren.Game.Roles;

/// <summary>A hunter picked as a target, and how far away it was, in world units. The default is no hunter.</summary>
public readonly record struct HunterDistance(SceneObject? Hunter, HunterController? Controller, float Distance)
{
    public HunterDistance(HunterController controller, float distance) : this(controller.Owner, controller, distance) { }
}
