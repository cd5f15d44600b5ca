namespace Tavren.Engine.Audio;

/// <summary>A small wooden room: a few echoes that feed on themselves and grow duller each time round.</summary>
internal static class Reverb
{
    public const float TailSeconds = 0.7f;

    private const float Feedback = 0.72f;
    private const float Brightness = 0.45f;

    /// <summary>In samples. They are primes, so that the echoes never line up into a tone.</summary>
    private static readonly int[] Delays = [809, 947, 1087, 1229, 1361, 1523];

    /// <summary>The sound must end in <see cref="TailSeconds"/> of silence, for the room to ring out in.</summary>
    public static void Add(float[] sound, float amount)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var dulled = new float[lines.Length];
        var tail = (float)Samples.Count(TailSeconds);
        for (var i = 0; i < sound.Length; i++)
        {
            var echoes = 0f;
            for (var line = 0; line < lines.Length; line++)
            {
                ref var stored = ref lines[line][i % lines[line].Length];
                echoes += dulled[line] = float.Lerp(dulled[line], stored, Brightness);
                stored = sound[i] + (dulled[line] * Feedback);
            }

            sound[i] += echoes / lines.Length * amount * MathF.Min(1, (sound.Length - 1 - i) / tail);
        }
    }
}
