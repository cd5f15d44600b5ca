namespace Tavren.Engine.Graphics;

/// <summary>
/// Particles, on the board or on a canvas, in the units of their object. Each one's place is worked out from the time when it
/// is drawn, so they keep no state and cost nothing unseen.
/// </summary>
public sealed class Sparks : Graphic
{
    private double burstAt = double.NegativeInfinity;
    private uint seed;

    public required Sprite Sprite { get; init; }
    public int Count { get; init; } = 8;
    public float Life { get; init; } = 0.5f;

    /// <summary>The fastest particle's speed; the slowest has half of it.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>Degrees anticlockwise from straight up.</summary>
    public float Direction { get; init; }

    /// <summary>The width of the fan, in degrees.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector2 Source { get; init; }

    public Vector2 Gravity { get; init; }
    public float StartSize { get; init; } = 0.3f;
    public float EndSize { get; init; } = 0.1f;

    /// <summary>The most degrees a second that a particle turns.</summary>
    public float Spin { get; init; }

    /// <summary>Flows without end, in place of waiting for <see cref="Burst"/>.</summary>
    public bool IsStream { get; init; }

    public bool IsAdditive { get; init; }

    /// <summary>Ignores the time scale, as the interface should.</summary>
    public bool UsesRealTime { get; init; }

    private double Now => UsesRealTime ? Time.RealSeconds : Time.Seconds;

    public void Burst()
    {
        burstAt = Now;
        seed = (uint)Rng.Looks.Range(0, int.MaxValue);
    }

    public override void Draw(in Brush brush)
    {
        var lives = (IsStream ? Now : Now - burstAt) / Life;
        if (!IsStream && lives >= 1)
            return;

        for (var i = 0; i < Count; i++)
        {
            var own = IsStream ? lives + ((double)i / Count) : lives;
            DrawParticle(brush, seed + ((uint)i * 7919) + ((uint)own * 104729), (float)(own % 1));
        }
    }

    protected override void OnCreate() => seed = (uint)Rng.Looks.Range(0, int.MaxValue);

    private static float NextShare(ref uint state)
    {
        state = (state * 747796405) + 2891336453;
        var word = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737;
        return ((word >> 22) ^ word) / (float)uint.MaxValue;
    }

    private void DrawParticle(in Brush brush, uint state, float progress)
    {
        var age = progress * Life;
        var birth = (new Vector2(NextShare(ref state), NextShare(ref state)) - new Vector2(0.5f)) * Source;
        var heading = Vectors.FromDegrees(Direction + ((NextShare(ref state) - 0.5f) * Spread));
        var velocity = heading * Speed * float.Lerp(0.5f, 1, NextShare(ref state));
        var place = birth + (velocity * age) + (Gravity * age * age / 2);
        var turn = Spin * ((2 * NextShare(ref state)) - 1) * (age + 1);
        var size = Sprite.Size / Sprite.Size.X * float.Lerp(StartSize, EndSize, progress);
        var opacity = MathF.Min(MathF.Min(1, (1 - progress) * 2.5f), IsStream ? progress * 6 : 1);
        brush.Within(Vectors.Compose(Vector2.One, turn, place))
            .Picture(Sprite, Box.Around(default, size), Color.Faded(opacity), IsAdditive);
    }
}
