using System.Text.Json;

namespace Tavren.Game.Core;

/// <summary>
/// Fetches the remote settings once, and falls back to the last good answer or the defaults. A value that makes no sense
/// is refused alone, and the stored answer's or the default value stands in for it.
/// </summary>
public sealed class RemoteSettings<T> : Singleton<RemoteSettings<T>> where T : class, ISensible<T>, new()
{
    private const string ShippedAnswer = "remote-settings.json";

    /// <summary>
    /// A real answer is a few hundred characters. The whole answer is stored among the preferences, and one far longer
    /// would make that file too large to be written back, and with it the player's progress.
    /// </summary>
    private const int LongestAnswer = 64 * 1024;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(2000);
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    private readonly string? baseUrl = GameSetup.Current.RemoteUrl is { } origin ? origin + "/events/selectinfo?appid=" : null;

    public T configData { get; private set; } = new();

    private static string StoreKey => typeof(T).Name;

    /// <summary>The stored answer is checked again as it is read: an earlier game may have kept it with bad values and all.</summary>
    public static T StoredOrDefault() => Parse(Preferences.GetString(StoreKey))?.Sensible(new T()) ?? new T();

    /// <summary>Always ends with usable settings in <see cref="configData"/>.</summary>
    public async Task Init(string appid)
    {
        var answer = await FetchAsync(appid);
        if (answer is not null)
            Log.Info(OutsideText.ForLog(answer));

        var stored = StoredOrDefault();
        if (Parse(answer) is { } fresh)
        {
            configData = fresh.Sensible(stored);

            // An answer with a value refused would take the place of the one that the value was kept from.
            if (EqualityComparer<T>.Default.Equals(configData, fresh))
                Preferences.SetString(StoreKey, answer!);
        }
        else
        {
            DataManager.Instance.RemoteError = true;
            configData = stored;
        }
    }

    private static T? Parse(string? answer)
    {
        try
        {
            return string.IsNullOrEmpty(answer) ? null : JsonSerializer.Deserialize<Envelope>(answer, Json)?.Content?.BannerConfig;
        }
        catch (JsonException exception)
        {
            Log.Warning($"The remote settings cannot be read: {OutsideText.ForLog(exception.Message)}");
            return null;
        }
    }

    private async Task<string?> FetchAsync(string appid)
    {
        if (baseUrl is null)
            return Assets.Content.ReadText(ShippedAnswer);

        var answer = await Runtime.Current.Machine.Http.SendAsync(new HttpCall(baseUrl + appid, Timeout));
        if (answer.Error is not null)
            Log.Warning($"The remote settings did not arrive: {OutsideText.ForLog(answer.Error)}");
        else if (answer.Body.Length > LongestAnswer)
            Log.Warning($"The remote settings are refused: {answer.Body.Length} bytes is more than any answer holds.");
        else
            return answer.Text;
        return null;
    }

    private sealed record Envelope(Body? Content);

    private sealed record Body(T? BannerConfig);
}
