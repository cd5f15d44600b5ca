using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavren.Engine.Storage;

/// <summary>
/// Small stored values by key. A missing value gives the default, and so does one of the wrong kind under a key whose kind
/// was never made known.
/// </summary>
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

    /// <summary>
    /// Makes known which kind of value each key holds, before the file is first read. A file holding another kind under one
    /// of these keys was not written by the game, and is set aside like any damaged file, so that the copy before it counts.
    /// </summary>
    public static void Expect(IReadOnlyDictionary<string, PreferenceKind> kinds)
    {
        var state = State;
        if (ReferenceEquals(state.Kinds, kinds))
            return;
        if (state.IsLoaded)
            throw new InvalidOperationException("The kinds of the preferences must be known before the first one is read.");

        state.Kinds = kinds;
    }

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

    private static JsonObject Parse(ReadOnlySpan<byte> bytes, IReadOnlyDictionary<string, PreferenceKind> kinds)
    {
        JsonObject values;
        try
        {
            // Some editors begin a file with a byte-order mark, which the JSON reader would take for a broken value.
            var text = bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes;
            values = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
                ?? throw new InvalidDataException("It is not a JSON object.");

            // Nodes are decoded on first use; broken text has to show now, while there is still a copy to fall back on.
            _ = values.Select(pair => pair.Value?.ToString()).ToList();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }

        foreach (var (key, kind) in kinds)
        {
            if (values.TryGetPropertyValue(key, out var stored) && !Holds(stored, kind))
                throw new InvalidDataException($"Its value of {key} is not of the kind {kind}.");
        }

        // Written back indented and escaped, a file can grow: one that would then be too large to write would keep every
        // later change of this run from the disk.
        if (Encode(values).Length > DataFolder.MaxFileBytes)
            throw new InvalidDataException($"Written back it would be larger than {DataFolder.MaxFileBytes} bytes.");
        return values;
    }

    private static bool Holds(JsonNode? stored, PreferenceKind kind) => stored is JsonValue value && kind switch
    {
        PreferenceKind.Int => value.TryGetValue<int>(out _),
        PreferenceKind.Count => value.TryGetValue<int>(out var count) && count >= 0,
        PreferenceKind.Float => value.TryGetValue<float>(out _),
        _ => value.TryGetValue<string>(out _),
    };

    private sealed class Store
    {
        public IReadOnlyDictionary<string, PreferenceKind> Kinds { get; set; } = new Dictionary<string, PreferenceKind>();

        private JsonObject? values;

        public bool IsLoaded => values is not null;

        public JsonObject Values => values ??= Storage.Load(FileName, bytes => Parse(bytes, Kinds)) ?? [];

        public bool HasChanged { get; set; }

        /// <summary>The last write is not known to have reached the disk.</summary>
        public bool IsInDoubt { get; set; }
    }
}
