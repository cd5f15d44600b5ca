using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavren.Engine.Storage;

/// <summary>Small stored values by key. A missing value, or one of the wrong kind, gives the default.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private static Store State => Runtime.State<Store>();
    private static IStorage Storage => Runtime.Current.Machine.Storage;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteAll()
    {
        State.Values.Clear();
        State.HasChanged = true;
    }

    /// <summary>Writes what has changed. The engine does so at the end of every frame.</summary>
    public static void Flush()
    {
        var state = State;
        if (!state.HasChanged)
            return;

        (state.HasChanged, state.IsInDoubt) = (false, true);
        Storage.SaveSoon(FileName, Encode(state.Values));
    }

    /// <summary>Waits for the disk, and so makes up for any write at the end of a frame that has failed.</summary>
    internal static void FlushBeforeLeaving()
    {
        var state = State;
        if (state.HasChanged || state.IsInDoubt)
            (state.HasChanged, state.IsInDoubt) = (false, !Storage.Save(FileName, Encode(state.Values)));
    }

    private static byte[] Encode(JsonObject values) => JsonSerializer.SerializeToUtf8Bytes(values, Readable);

    private static T Get<T>(string key, T fallback) =>
        State.Values[key] is JsonValue value && value.TryGetValue<T>(out var stored) ? stored : fallback;

    private static void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(State.Values[key], value))
            return;

        State.Values[key] = value;
        State.HasChanged = true;
    }

    private static JsonObject Parse(byte[] bytes)
    {
        try
        {
            var values = JsonNode.Parse(bytes, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;

            // Nodes are decoded on first use; broken text has to show now, while there is still a copy to fall back on.
            _ = values?.Select(pair => pair.Value?.ToString()).ToList();
            return values ?? throw new InvalidDataException("It is not a JSON object.");
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    private sealed class Store
    {
        public JsonObject Values { get; } = Storage.Load(FileName, Parse) ?? [];
        public bool HasChanged { get; set; }

        /// <summary>The last write is not known to have reached the disk.</summary>
        public bool IsInDoubt { get; set; }
    }
}
