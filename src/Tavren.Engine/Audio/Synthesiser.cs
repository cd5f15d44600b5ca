/*
 * Renders a sound description into one mix buffer. Render sizes the buffer, Play adds each layer's
 * notes through a shared scratch span, and reverb, loop folding and scaling follow. The room must
 * ring before the tail is folded, and scaling comes last because folding can raise the peak.
 */
namespace Tavren.Engine.Audio;

/// <summary>Turns the description of a sound into samples.</summary>
internal static class Synthesiser
{
    /// <summary>The last share of every note fades to nothing, so that none ends in a click.</summary>
    private const float Release = 0.3f;

    public static Samples Render(SoundFile file)
    {
        var end = file.Layers.Max(layer => layer.Schedule().Last().Time + layer.Length);
        end = Math.Max(end + (file.Room > 0 ? Reverb.TailSeconds : 0), file.Loop ?? 0);
        // Starts and lengths are rounded apart, so their sum can pass the rounded end by one: 1.5
        // and 1.5 samples become 2 + 2, but 3 stays 3.
        var mix = new float[Samples.Count(end) + 1];
        var scratch = new float[Samples.Count(file.Layers.Max(layer => layer.Length))];
        foreach (var layer in file.Layers)
            Play(layer, mix, note: scratch.AsSpan(0, Samples.Count(layer.Length)));
        if (file.Room > 0)
            Reverb.Add(mix, file.Room);

        var length = file.Loop is { } seconds ? Samples.Count(seconds) : mix.Length;
        // With a loop of 2 seconds and a mix of 2.5, samples from 64000 on are added from index 0,
        // so the ringing carries into the next round.
        for (var i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];

        var sound = new ArraySegment<float>(mix, 0, length);
        var gain = file.Peak / sound.Max(MathF.Abs);
        foreach (ref var sample in sound.AsSpan())
            sample *= gain;
        return new Samples(sound, file.Variety);
    }

    private static void Play(SoundLayer layer, float[] mix, Span<float> note)
    {
        // Each pitch is rendered once and added at all its starts; this works because the result
        // depends only on layer and pitch, which also seeds the noise.
        foreach (var notes in layer.Schedule().GroupBy(note => note.Hertz, note => Samples.Count(note.Time)))
        {
            RenderNote(layer, notes.Key, note);
            foreach (var start in notes)
            {
                for (var i = 0; i < note.Length; i++)
                    mix[start + i] += note[i];
            }
        }
    }

    private static void RenderNote(SoundLayer layer, float hertz, Span<float> note)
    {
        var oscillator = new Oscillator(layer.Timbre, seed: (int)hertz);
        for (var i = 0; i < note.Length; i++)
        {
            var (seconds, progress) = ((float)i / Samples.Rate, (float)i / note.Length);
            var wobble = MathF.Sin(MathF.Tau * layer.Wobble * seconds);
            var pitch = hertz * Samples.Ratio((layer.Slide * progress) + (layer.Vibrato * wobble));
            var envelope = Rise(seconds / layer.Attack) * MathF.Exp(-layer.Decay * progress) * Rise((1 - progress) / Release);
            note[i] = oscillator.Next(pitch, seconds) * envelope * layer.Gain * (1 - (layer.Tremolo * (1 + wobble) / 2));
        }
    }

    private static float Rise(float share) => share >= 1 ? 1 : share * share * (3 - (2 * share));
}
