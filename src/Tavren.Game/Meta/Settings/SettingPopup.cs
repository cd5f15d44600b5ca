/*
 * Stores the player's sound choice in AudioOn and keeps the two toggle buttons and the muting in
 * step with it.
 */
namespace Tavren.Game.Meta;

/// <summary>The switch for all music and sound.</summary>
public sealed class SettingPopup : Popup
{
    public required SceneObject AudioBtnOn { get; init; }
    public required SceneObject AudioBtnOff { get; init; }
    public required BackgroundMusic BgMusic { get; init; }

    public void AudioOn()
    {
        SwitchAudio(isOn: true);
        // A scene that started with the sound off has not started its music yet, so unmuting alone
        // would stay silent. Play ignores the call if the music was already started.
        BgMusic.Play();
    }

    public void AudioOff() => SwitchAudio(isOn: false);

    protected override void OnEnable() => RefreshToggle();

    private void SwitchAudio(bool isOn)
    {
        DataManager.Instance.AudioOn = isOn ? 1 : 0;
        RefreshToggle();
        Sound.SetMuted(!isOn);
    }

    private void RefreshToggle()
    {
        AudioBtnOn.SetActive(DataManager.Instance.AudioOn == 1);
        AudioBtnOff.SetActive(DataManager.Instance.AudioOn == 0);
    }
}
