namespace Tavren.Engine.Physics;

/// <summary>A circle that slides along walls and blockers and sets off triggers. Bodies do not block each other.</summary>
public sealed class Body : Component
{
    public const float MaxRadius = 0.5f;

    private Vector2 stepStart;
    private Vector2 stepEnd;

    /// <summary>In world units, whatever the object's scale.</summary>
    public required float Radius
    {
        get;
        init => field = value is > 0 and <= MaxRadius ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>Units a second that the body flies by itself. Characters leave it at zero and call <see cref="Move"/>.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>The share of its speed into an obstacle with which a flying body comes back.</summary>
    public float Bounciness { get; init; }

    internal List<Trigger> Touching { get; } = [];

    /// <summary>Moves at once, as far as walls and blockers allow.</summary>
    public void Move(Vector2 displacement) => Slide(displacement);

    internal void BeginStep() => stepStart = stepEnd = Owner.Position;

    internal void EndStep()
    {
        // Even at rest a body slides, which is what squeezes it out of a door that has closed on it.
        if (Slide(Velocity * Time.PhysicsStep) is { } contact && Vector2.Dot(Velocity, contact.Normal) is < 0 and var inward)
        {
            Velocity -= (1 + Bounciness) * inward * contact.Normal;
            Owner.Notify(Steps.Collision, contact);
        }
    }

    /// <summary>
    /// From where the body is to where it is drawn: between its last two places, unless it was put somewhere since.
    /// </summary>
    internal Vector2 DrawOffset(float stepShare) => Owner.Position == stepEnd ? (stepStart - stepEnd) * (1 - stepShare) : default;

    protected override void OnEnable()
    {
        BeginStep();
        Runtime.Current.Physics.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.Physics.Remove(this);

    private Contact? Slide(Vector2 displacement)
    {
        var physics = Runtime.Current.Physics;
        var start = Owner.Position;
        if (start != stepEnd)
            stepStart = start;

        // Hops shorter than the radius cannot carry the centre into an obstacle, let alone through it.
        var hops = Math.Max(1, (int)MathF.Ceiling(displacement.Length() / (Radius / 2)));
        var center = start;
        Contact? contact = null;
        for (var i = 0; i < hops; i++)
        {
            center += displacement / hops;
            contact = physics.PushOut(ref center, Radius) ?? contact;
        }

        if (center != start)
            Owner.Position = center;
        stepEnd = Owner.Position;
        return contact;
    }
}
