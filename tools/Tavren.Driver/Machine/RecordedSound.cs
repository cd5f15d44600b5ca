namespace Tavren.Driver;

/// <summary>Plays nothing and remembers what would have been heard. A sound that the content lacks is an error.</summary>
public sealed class RecordedSound : ISoundOutput
{
    private readonly Dictionary<string, int> plays = [];
    private readonly HashSet<SoundTrack> muted = [];

    /// <summary>The music that is playing, muted or not.</summary>
    public string? Music { get; private set; }

    /// <summary>How many sounds were started on a track that was not muted.</summary>
    public int Heard { get; private set; }

    public int TimesPlayed(string name) => plays.GetValueOrDefault(name);

    public bool IsMuted(SoundTrack track) => muted.Contains(track);

    public void Play(string name, SoundTrack track, float volume, bool loops)
    {
        if (plays.TryAdd(name, 0) && !Assets.Content.Has($"audio/{name}.json"))
            Log.Error($"There is no sound {name}.");

        plays[name]++;
        Heard += IsMuted(track) ? 0 : 1;
        if (track == SoundTrack.Music)
            Music = name;
    }

    public void Stop(SoundTrack track)
    {
        if (track == SoundTrack.Music)
            Music = null;
    }

    public void SetMuted(SoundTrack track, bool isMuted) => _ = isMuted ? muted.Add(track) : muted.Remove(track);
}
