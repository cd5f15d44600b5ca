namespace Tavren.Engine.Audio;

/// <summary>One playing of a sound.</summary>
internal sealed class Voice(Samples sound, SoundTrack track, float volume, float speed, bool loops)
{
    /// <summary>How much of its volume a stopped voice loses each sample. Cut off at once, it would click.</summary>
    private const float FadeStep = 1 / (0.04f * Samples.Rate);

    private double position;
    private float fade = 1;

    public Samples Sound => sound;
    public SoundTrack Track => track;
    public float Volume => volume;
    public float Age => (float)(position / Samples.Rate);
    public bool IsStopping { get; set; }
    public bool IsOver => fade <= 0 || position >= sound.Values.Length;

    public void AddTo(Span<float> buffer)
    {
        var values = sound.Values.Span;
        for (var i = 0; i < buffer.Length && !IsOver; i++)
        {
            var index = (int)position;
            var sample = float.Lerp(values[index], values[(index + 1) % values.Length], (float)(position - index));
            buffer[i] += sample * volume * fade;
            position += speed;
            if (loops && position >= values.Length)
                position -= values.Length;
            if (IsStopping)
                fade -= FadeStep;
        }
    }
}
