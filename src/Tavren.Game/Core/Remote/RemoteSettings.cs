using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tavren.Game.Core;

/// <summary>
/// Fetches the remote settings once, and falls back to the last good answer or the defaults. A value that makes no sense
/// is refused alone, and the stored answer's or else the shipped answer's value stands in for it.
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

    /// <summary>Reads an answer onto the shipped settings, so that each field it leaves out is the shipped answer's.</summary>
    private static readonly JsonSerializerOptions OnShipped = new(Json)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { StartFromShipped } },
    };

    private readonly string? baseUrl = GameSetup.Current.RemoteUrl is { } origin ? origin + "/events/selectinfo?appid=" : null;

    public T configData { get; private set; } = new();

    private static string StoreKey => typeof(T).Name;

    /// <summary>The stored answer is checked again as it is read: an earlier game may have kept it with bad values and all.</summary>
    public static T StoredOrDefault() => Parse(Preferences.GetString(StoreKey))?.Sensible(Shipped()) ?? new T();

    /// <summary>Always ends with usable settings in <see cref="configData"/>.</summary>
    public async Task Init(string appid)
    {
        var answer = await FetchAsync(appid);
        if (answer is not null)
            Log.Info(OutsideText.ForLog(answer));

        if (Parse(answer) is { } fresh)
        {
            configData = fresh.Sensible(Kept());

            // An answer with a value refused would take the place of the one that the value was kept from.
            if (EqualityComparer<T>.Default.Equals(configData, fresh))
                Preferences.SetString(StoreKey, answer!);
        }
        else
        {
            DataManager.Instance.RemoteError = true;
            configData = StoredOrDefault();
        }
    }

    /// <summary>
    /// The answer that ships with the game. A field's default means only that an answer left the field out: standing in for
    /// a refused value it is one that nobody sent, and a skill's cool-down of 0 gives the skill back at once.
    /// </summary>
    private static T Shipped() => Parse(Assets.Content.ReadText(ShippedAnswer))?.Sensible(new T()) ?? new T();

    /// <summary>
    /// What a refused value falls back to: the stored answer's, or where that names none, the shipped answer's. A stored
    /// answer that cannot be read is refused whole, as a fresh one is, and the shipped answer stands in alone.
    /// </summary>
    private static T Kept()
    {
        var shipped = Shipped();
        return Parse(Preferences.GetString(StoreKey), OnShipped)?.Sensible(shipped) ?? shipped;
    }

    private static void StartFromShipped(JsonTypeInfo info)
    {
        if (info.Type == typeof(T))
            info.CreateObject = Shipped;
    }

    private static T? Parse(string? answer, JsonSerializerOptions? json = null)
    {
        try
        {
            return string.IsNullOrEmpty(answer)
                ? null
                : JsonSerializer.Deserialize<Envelope>(answer, json ?? Json)?.Content?.BannerConfig;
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
