namespace Tavren.Desktop.Audio;

internal sealed class Speakers(ContentFolder content, ILogSink log) : ISoundOutput, IDisposable
{
    public void Play(string name, SoundTrack track, float volume, bool loops) => _ = (content, log);

    public void Stop(SoundTrack track) { }

    public void SetMuted(SoundTrack track, bool isMuted) { }

    public void SetPaused(bool isPaused) { }

    public void Dispose() { }
}
