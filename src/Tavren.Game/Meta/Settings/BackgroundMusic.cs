namespace Tavren.Game.Meta;

/// <summary>Plays a scene's music, and carries the player's sound switch into the scene.</summary>
public class BackgroundMusic : Component
{
    private bool isPlay;

    public required string SoundClip { get; init; }
    public bool Loop { get; init; } = true;

    public void Play()
    {
        if (isPlay)
            return;

        isPlay = true;
        Sound.PlayMusic(SoundClip, Loop);
    }

    protected override void OnStart()
    {
        var isOn = DataManager.Instance.AudioOn == 1;
        Sound.SetMuted(!isOn);
        if (isOn)
            Play();
        else
            Sound.StopAll();
    }
}
