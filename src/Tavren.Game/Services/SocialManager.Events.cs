using System.Globalization;

namespace Tavren.Game.Services;

public sealed partial class SocialManager
{
    /// <summary>Sends an event to the log service and to the host.</summary>
    public void LogEventEn(string eventName, object data) =>
        EventRelay.Send(eventName, Convert.ToString(data, CultureInfo.InvariantCulture) ?? "");

    /// <summary>Events with Chinese names end here: no service takes them.</summary>
    public void LogEvent(string eventName, object data) { }

    /// <summary>Sends the mode's word, such as "sMode_", as the event and the given text as its data.</summary>
    public void LogEventEnByMode(string eventName)
    {
        if (ModeTag.Current is { } tag)
            LogEventEn($"{tag.Letter}Mode_", eventName);
    }

    /// <summary>Sends an event with the mode and level, such as "sLevel12", as its data.</summary>
    public void LogEventEnWithLevel(string eventName)
    {
        if (ModeTag.Current is { } tag)
            LogEventEn(eventName, tag.Word + tag.Level);
    }

    /// <summary>A name joined with the mode and level, such as "DoubleReward_mLevel_9003".</summary>
    public string GetLogEventEnWithLevel(string eventName) =>
        ModeTag.Current is { } tag ? $"{eventName}_{tag.Letter}Level_{tag.Level}" : "";

    /// <summary>The mode and level, such as "mLevel_9003".</summary>
    public string GetLogEventEnWithLevel() => ModeTag.Current is { } tag ? $"{tag.Word}_{tag.Level}" : "";

    /// <summary>1 on the day of the first run, counted in whole days from that moment.</summary>
    public int GetLoginDay()
    {
        var stored = Preferences.GetString(PreferenceKeys.FirstLoginDay);
        if (DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var first))
            return Math.Abs((Time.LocalNow - first).Days) + 1;

        Preferences.SetString(PreferenceKeys.FirstLoginDay, Time.LocalNow.ToString("s", CultureInfo.InvariantCulture));
        return 1;
    }

    /// <summary>
    /// How events name the current mode and how far the player has come in it. Hunter PK and the tutorial have no name.
    /// </summary>
    private readonly record struct ModeTag(char Letter, string Word, string Level)
    {
        public static ModeTag? Current => DataManager.Instance.GameMode switch
        {
            GameManager.GameModes.SinglePlayer => new('s', "sLevel", DataManager.Instance.PassLevel.ToText()),
            GameManager.GameModes.MultiPlayer => new('m', "mLevel", DataManager.Instance.MultiLevel.ToText()),
            GameManager.GameModes.HunterPlayer => new('z', "zMode", HunterLevel),
            GameManager.GameModes.WarriorsMode => new('c', "cLevel", DataManager.Instance.PassLevel.ToText()),
            _ => null,
        };

        /// <summary>Outside a match there is no hunter to ask.</summary>
        private static string HunterLevel => Scene.First<GameManager>()?.HunterPlayerController?.Level.ToText() ?? "_1";
    }
}
