namespace Tavren.Engine.Audio;

/// <summary>The raw tone of one note, sample by sample, at a pitch that may move.</summary>
internal sealed class Oscillator
{
    private const string Noise = "noise";
    private const float NoiseDamping = 0.9f;

    /// <summary>Overtones above this are left out: they would only be shrill.</summary>
    private const float HighestHertz = 7000;

    /// <summary>Each overtone's multiple of the pitch, its level, and how fast it fades of itself, a second.</summary>
    private static readonly Dictionary<string, (float Multiple, float Level, float Fade)[]> Timbres = new()
    {
        [Noise] = [],
        ["sine"] = [(1, 1, 0)],
        ["flute"] = [(1, 1, 0), (2, 0.22f, 0), (3, 0.12f, 0)],
        ["reed"] = [(1, 0.7f, 0), (2, 0.5f, 0), (3, 0.42f, 0), (4, 0.28f, 0), (5, 0.22f, 0), (6, 0.12f, 0), (7, 0.07f, 0)],
        ["pluck"] = [(1, 1, 0), (2, 0.55f, 2), (3, 0.28f, 5), (4, 0.12f, 9)],
        ["wood"] = [(1, 1, 0), (2.57f, 0.45f, 35), (4.1f, 0.25f, 60)],
        ["bell"] = [(1, 1, 0), (2, 0.35f, 3), (2.76f, 0.25f, 7), (5.4f, 0.1f, 14)],
        ["musicBox"] = [(1, 1, 0), (1.002f, 0.25f, 0), (2, 0.16f, 3), (4, 0.05f, 8), (6.27f, 0.1f, 26)],
    };

    private readonly (float Multiple, float Level, float Fade)[] overtones;
    private readonly Random hiss;
    private double phase;
    private (float Low, float Band, float Soft) filter;

    public Oscillator(string timbre, int seed)
    {
        overtones = Timbres.GetValueOrDefault(timbre) ?? throw new FormatException($"There is no timbre {timbre}.");
        hiss = new Random(seed);
    }

    public float Next(float hertz, float seconds)
    {
        if (overtones.Length == 0)
            return NextNoise(hertz);

        phase += Math.Tau * hertz / Samples.Rate;
        var sum = 0f;
        foreach (var (multiple, level, fade) in overtones)
        {
            if (hertz * multiple < HighestHertz)
                sum += (float)Math.Sin(phase * multiple) * level * MathF.Exp(-fade * seconds);
        }

        return sum;
    }

    /// <summary>A band of noise around the pitch, with the hiss above it rolled off, about as loud as a tone.</summary>
    private float NextNoise(float hertz)
    {
        var tuning = 2 * MathF.Sin(MathF.PI * MathF.Min(hertz, HighestHertz / 2) / Samples.Rate);
        filter.Low += tuning * filter.Band;
        filter.Band += tuning * ((2 * hiss.NextSingle()) - 1 - filter.Low - (NoiseDamping * filter.Band));
        filter.Soft += tuning * (filter.Band - filter.Soft);
        return 1.5f * filter.Soft / MathF.Sqrt(tuning);
    }
}
