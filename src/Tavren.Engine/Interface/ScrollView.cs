namespace Tavren.Engine.Interface;

/// <summary>Slides <see cref="Content"/> about inside its parent, the viewport, by drag or wheel.</summary>
public sealed class ScrollView : PointerTarget
{
    private const float UnitsPerNotch = 170;
    private const float Friction = 7;

    private Vector2 velocity;
    private Vector2 draggedThisFrame;
    private bool isHeld;

    public required SceneObject Content { get; init; }
    public bool IsHorizontal { get; init; }

    /// <summary>
    /// The length of one tile of the content, spacing included. When set, the content comes to rest a whole number of tiles
    /// from its start, so that a view as long as a few tiles never shows a part of one.
    /// </summary>
    public float Step { get; set; }

    /// <summary>From 0 to 1: x from the content's left end to its right, y from its bottom to its top.</summary>
    public Vector2 NormalizedPosition
    {
        get => Vector2.Clamp((View.Min - ContentBounds.Min) / Vector2.Max(Slack, new Vector2(1e-3f)), Vector2.Zero, Vector2.One);
        set
        {
            velocity = default;
            Slide(View.Min - (Slack * value) - ContentBounds.Min);
            if (Step > 0)
                Slide(Onward * (NearestRest(0) - Offset));
        }
    }

    protected internal override bool TakesDrags => true;

    private Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>The way that the content moves as the view goes on towards its end.</summary>
    private Vector2 Onward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>How far the view has gone from the content's start.</summary>
    private float Offset => IsHorizontal ? View.Min.X - ContentBounds.Min.X : ContentBounds.Max.Y - View.Max.Y;

    private float Length => Vector2.Dot(Slack, Axis);
    private Box View => Content.Parent!.LocalBounds;
    private Box ContentBounds => Content.LocalBounds.Transform(Content.ToParent);
    private Vector2 Slack => Vector2.Max(ContentBounds.Size - View.Size, Vector2.Zero);

    protected internal override void OnPress(Vector2 point) => (isHeld, velocity) = (true, default);

    protected internal override void OnRelease() => isHeld = false;

    protected internal override void OnDrag(Vector2 point, Vector2 delta)
    {
        draggedThisFrame += delta;
        Slide(delta);
    }

    protected internal override void OnWheel(float notches) =>
        velocity += new Vector2(1, -1) * notches * UnitsPerNotch * Friction;

    protected override void OnDisable() => (isHeld, velocity) = (false, default);

    protected override void OnLayout()
    {
        var seconds = MathF.Max(Time.RealDelta, 1e-3f);
        if (isHeld)
        {
            velocity = Vector2.Lerp(velocity, draggedThisFrame / seconds, 0.4f);
        }
        else
        {
            if (Step > 0)
                AimAt(NearestRest(Vector2.Dot(velocity, Onward) / Friction));

            var kept = MathF.Exp(-Friction * seconds);
            Slide(velocity * (1 - kept) / Friction);
            velocity = velocity.Length() < 5 ? default : velocity * kept;
        }

        draggedThisFrame = default;
    }

    /// <summary>The whole number of tiles from the start nearest to where the content would be after so much more travel.</summary>
    private float NearestRest(float travel) => Math.Clamp(MathF.Round((Offset + travel) / Step) * Step, 0, Length);

    /// <summary>Sets the content going so that it comes to rest this far from its start, or at once when nearly there.</summary>
    private void AimAt(float offset)
    {
        var left = offset - Offset;
        if (MathF.Abs(left) < 0.5f)
        {
            Slide(Onward * left);
            velocity = default;
        }
        else
        {
            velocity = Onward * left * Friction;
        }
    }

    /// <summary>Moves the content as far as its ends allow. Content smaller than the view keeps to the top left.</summary>
    private void Slide(Vector2 wanted)
    {
        var (view, content, slack) = (View, ContentBounds, Slack);
        var toStart = new Vector2(view.Min.X - content.Min.X, view.Max.Y - content.Max.Y);
        var allowed = Vector2.Clamp(wanted, toStart with { X = toStart.X - slack.X }, toStart with { Y = toStart.Y + slack.Y });
        Content.LocalPosition += allowed * Axis;
    }
}
