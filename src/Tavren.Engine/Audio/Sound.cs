namespace Tavren.Engine.Audio;

public static class Sound
{
    /// <summary>
    /// World units from the camera within which a sound on the board is at full volume; at twice that it is silent.
    /// </summary>
    private const float Earshot = 6;

    private static ISoundOutput Output => Runtime.Current.Machine.Sound;

    public static void Play(string name, float volume = 1) => Output.Play(name, SoundTrack.Effects, volume, loops: false);

    public static void PlayAt(Vector2 position, string name, float volume = 1)
    {
        var distance = Camera.Main is { } camera ? Vector2.Distance(camera.Owner.Position, position) : 0;
        if (distance < 2 * Earshot)
            Play(name, volume * MathF.Min(1, 2 - (distance / Earshot)));
    }

    /// <summary>Replaces whatever music is playing.</summary>
    public static void PlayMusic(string name, bool loops)
    {
        Output.Stop(SoundTrack.Music);
        Output.Play(name, SoundTrack.Music, 1, loops);
    }

    public static void StopAll()
    {
        Output.Stop(SoundTrack.Music);
        Output.Stop(SoundTrack.Effects);
    }

    /// <summary>Mutes or unmutes both tracks.</summary>
    public static void SetMuted(bool isMuted)
    {
        Output.SetMuted(SoundTrack.Music, isMuted);
        Output.SetMuted(SoundTrack.Effects, isMuted);
    }
}
