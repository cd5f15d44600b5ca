namespace Tavren.Engine.Audio;

public interface ISoundOutput
{
    /// <summary>Starts the sound of that name in the content's audio folder.</summary>
    void Play(string name, SoundTrack track, float volume, bool loops);

    void Stop(SoundTrack track);

    /// <summary>A muted track goes on playing, unheard.</summary>
    void SetMuted(SoundTrack track, bool isMuted);
}
