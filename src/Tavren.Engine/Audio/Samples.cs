namespace Tavren.Engine.Audio;

/// <summary>A rendered sound: mono, from -1 to 1.</summary>
/// <param name="Variety">Semitones by which each playing may stray.</param>
public sealed record Samples(ReadOnlyMemory<float> Values, float Variety)
{
    public const int Rate = 32000;

    /// <summary>Renders the sound of that name in the content's audio folder.</summary>
    public static Samples Of(ContentFolder content, string name)
    {
        var path = $"audio/{name}.json";
        try
        {
            return Synthesiser.Render(content.ReadJson<SoundFile>(path));
        }
        catch (FormatException exception)
        {
            throw new ContentException($"{path}: {exception.Message}", exception);
        }
    }

    internal static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The ratio of two frequencies that lie so many semitones apart.</summary>
    internal static float Ratio(float semitones) => float.Exp2(semitones / 12);
}
