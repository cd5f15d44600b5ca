/*
 * Keeps the latest arrival in three controller properties, which Room reads each frame to tell who
 * is inside. An arrival overwrites all three, so at most the kinds it carries are set: a hunter
 * stepping on after the player leaves playerController null.
 */
namespace Tavren.Game.Board;

/// <summary>The sensor of a floor cell or a bed: it reports the last character that stepped onto it.</summary>
public sealed class AbilityGround : BuildingAbility
{
    public List<SceneObject> Colliders { get; } = [];
    public PlayerController? playerController { get; private set; }
    public AIController? aIController { get; private set; }
    public HunterController? hunterController { get; private set; }

    protected override void OnColliding(SceneObject collider)
    {
        // A collider already listed must not displace a newer arrival.
        if (Colliders.Contains(collider))
            return;
        Colliders.Add(collider);
        playerController = collider.GetOrNull<PlayerController>();
        aIController = collider.GetOrNull<AIController>();
        hunterController = collider.GetOrNull<HunterController>();
    }

    protected override void OffColliding(SceneObject collider)
    {
        Colliders.Remove(collider);
        // Cleared only if the one leaving is the one reported, so an earlier arrival's exit leaves
        // the newer report standing.
        if (playerController?.Owner == collider)
            playerController = null;
        if (aIController?.Owner == collider)
            aIController = null;
        if (hunterController?.Owner == collider)
            hunterController = null;
    }
}
