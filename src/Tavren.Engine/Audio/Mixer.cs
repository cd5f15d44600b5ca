namespace Tavren.Engine.Audio;

/// <summary>
/// Adds up what is playing, and keeps a crowd from being much louder than a few. The game and the sound device may call it
/// from different threads.
/// </summary>
public sealed class Mixer
{
    private const int MostEffects = 14;

    /// <summary>Within this many seconds of itself a sound is heard as one, so it is played as one.</summary>
    private const float ShortestGap = 0.06f;

    /// <summary>A sound played more often than this a second is turned down, to take no more of the ear in all.</summary>
    private const float Few = 3;

    /// <summary>At one half a crowd would carry the power of a few exactly; it is busier, so it gets a little less.</summary>
    private const float CrowdDamping = 0.6f;
    private const float Ceiling = 0.9f;
    private const float LimiterRecovery = 1 / (0.3f * Samples.Rate);
    private const float MuteStep = 1 / (0.03f * Samples.Rate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Dictionary<Samples, (float Rate, double At)> crowding = [];
    private readonly (float Level, bool IsMuted)[] tracks = [.. Enum.GetValues<SoundTrack>().Select(_ => (1f, false))];
    private readonly Random variety = new(0);
    private float[] trackBuffer = [];
    private float limiterGain = 1;
    private double seconds;

    public void Play(Samples sound, SoundTrack track, float volume, bool loops)
    {
        lock (gate)
        {
            if (track == SoundTrack.Effects && !TryAdmit(sound, ref volume))
                return;

            var speed = Samples.Ratio(sound.Variety * ((2 * variety.NextSingle()) - 1));
            voices.Add(new Voice(sound, track, volume, speed, loops));
        }
    }

    public void Stop(SoundTrack track)
    {
        lock (gate)
            voices.ForEach(voice => voice.IsStopping |= voice.Track == track);
    }

    public void SetMuted(SoundTrack track, bool isMuted)
    {
        lock (gate)
            tracks[(int)track].IsMuted = isMuted;
    }

    /// <summary>Writes the next stretch of the mix.</summary>
    public void Fill(Span<float> output)
    {
        lock (gate)
        {
            if (trackBuffer.Length < output.Length)
                trackBuffer = new float[output.Length];
            output.Clear();
            for (var track = 0; track < tracks.Length; track++)
                AddTrack((SoundTrack)track, output);
            Limit(output);
            voices.RemoveAll(static voice => voice.IsOver);
            seconds += (double)output.Length / Samples.Rate;
        }
    }

    private bool TryAdmit(Samples sound, ref float volume)
    {
        var (rate, at) = crowding.GetValueOrDefault(sound);
        rate = (rate * (float)Math.Exp(at - seconds)) + (volume * volume);
        volume *= MathF.Min(1, MathF.Pow(Few / rate, CrowdDamping));

        Voice? shortest = null;
        var playing = 0;
        foreach (var voice in voices)
        {
            if (voice.IsStopping || voice.Track != SoundTrack.Effects)
                continue;

            // A faint shot from afar must not swallow the player's own.
            if (voice.Sound == sound && voice.Age < ShortestGap && voice.Volume > volume / 2)
                return false;

            // The long sounds are the rare ones that matter, so a short one gives way first.
            playing++;
            if (shortest is null || voice.Sound.Values.Length < shortest.Sound.Values.Length)
                shortest = voice;
        }

        if (playing >= MostEffects)
            shortest?.IsStopping = true;
        crowding[sound] = (rate, seconds);
        return true;
    }

    private void AddTrack(SoundTrack track, Span<float> output)
    {
        var buffer = trackBuffer.AsSpan(0, output.Length);
        buffer.Clear();
        foreach (var voice in voices)
        {
            if (voice.Track == track)
                voice.AddTo(buffer);
        }

        ref var state = ref tracks[(int)track];
        for (var i = 0; i < output.Length; i++)
        {
            state.Level = Math.Clamp(state.Level + (state.IsMuted ? -MuteStep : MuteStep), 0, 1);
            output[i] += buffer[i] * state.Level;
        }
    }

    private void Limit(Span<float> output)
    {
        foreach (ref var sample in output)
        {
            limiterGain = MathF.Min(MathF.Min(1, limiterGain + LimiterRecovery), Ceiling / MathF.Abs(sample));
            sample *= limiterGain;
        }
    }
}
