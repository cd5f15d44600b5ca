/*
 * Builds the hidden settings popup with its one sound card and returns it to the caller. Two
 * buttons on the card stand for the two sound states, and the popup component is given both of
 * their objects along with the music.
 */
namespace Tavren.Game.Scenes;

/// <summary>The sound switch.</summary>
internal static class SettingsScreen
{
    public static SettingPopup Build(SceneObject popups, BackgroundMusic music)
    {
        var root = popups.AddHiddenPopup("SettingPopup");
        var panel = root.AddPanel("BGImage", "SettingsTitle", 860, 440);
        var card = panel.AddImage("Sound", "Ui/card", 0, -30, 720, 200).Owner;
        card.AddInk("Text", "SettingsSound", -150, 0, 340, 130, 46).Aligned(Anchor.Left);
        var on = AddState(card, "AudioBtnOn", Face.Green, "Icon/soundOn", "SettingsOn");
        var off = AddState(card, "AudioBtnOff", Face.Grey, "Icon/soundOff", "SettingsOff");

        var popup = root.Add(new SettingPopup { AudioBtnOn = on.Owner, AudioBtnOff = off.Owner, BgMusic = music });
        // The wiring is crossed: each button shows the present state, so pressing the "on" one
        // switches the sound off, and the reverse.
        on.OnClick(popup.AudioOff);
        off.OnClick(popup.AudioOn);
        panel.AddCloseButton().OnClick(popup.Hide);
        return popup;
    }

    private static Button AddState(SceneObject card, string name, Face face, string icon, string term)
    {
        // Both states use the same position and width, so they overlap exactly and only one should
        // be active at a time.
        var button = card.AddButton(name, face, null, 190, 0, 280);
        button.Owner.AddImage("Icon", icon, width: 80, height: 80);
        button.Owner.AddLabel("Text", term, 0, 0, 0, 0, Ui.ButtonTextSize);
        return button.AsRow();
    }
}
