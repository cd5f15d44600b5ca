namespace Tavren.Engine;

/// <summary>The run's seeded random numbers.</summary>
public sealed class Rng(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>For anything that decides what happens.</summary>
    public static Rng Rules => Runtime.State<Sources>().Rules;

    /// <summary>For shakes and sparks, so that changing a look never changes a match.</summary>
    public static Rng Looks => Runtime.State<Sources>().Looks;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => random.Next(min, max);

    public float Range(float min, float max) => min + ((max - min) * Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private sealed class Sources
    {
        public Rng Rules { get; } = new(Runtime.Current.Machine.Seed);
        public Rng Looks { get; } = new(~Runtime.Current.Machine.Seed);
    }
}
