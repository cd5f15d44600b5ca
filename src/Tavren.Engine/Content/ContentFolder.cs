using System.Collections.Concurrent;
using System.Text.Json;

namespace Tavren.Engine.Content;

/// <summary>
/// The read-only files that ship with the game. What is parsed is kept, and may be shared between runs and threads.
/// </summary>
public sealed class ContentFolder(string root)
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly ConcurrentDictionary<(Type Kind, string Key), object> parsed = new();

    /// <summary>The folder beside the program, whatever the working directory.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public bool Has(string path) => File.Exists(Path.Combine(root, path));

    public string ReadText(string path) =>
        Has(path) ? File.ReadAllText(Path.Combine(root, path)) : throw new ContentException($"{path}: there is no such file.");

    public T ReadJson<T>(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadText(path), Json) ?? throw new JsonException("The file holds null.");
        }
        catch (JsonException exception)
        {
            throw new ContentException($"{path}: {exception.Message}", exception);
        }
    }

    /// <summary>The files of a kind in and below a folder, relative to it and without their extension, in order.</summary>
    public IReadOnlyList<string> List(string folder, string extension)
    {
        var start = Path.Combine(root, folder);
        return [.. Directory.EnumerateFiles(start, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(start, file).Replace('\\', '/')[..^extension.Length])
            .Order(StringComparer.Ordinal)];
    }

    /// <summary>Parses something once and keeps it. What is kept must never be changed.</summary>
    public T Cached<T>(string key, Func<ContentFolder, string, T> parse) where T : class =>
        (T)parsed.GetOrAdd((typeof(T), key), static (entry, call) => call.parse(call.Folder, entry.Key), (parse, Folder: this));

    public Sprite Sprite(string key) => Picture(key).Whole;

    public SkeletonData Skeleton(string name) => Cached(name, static (content, name) => new SkeletonData(content, name));

    /// <summary>The rows of a CSV file whose columns bear the names of <typeparamref name="T"/>'s properties.</summary>
    public IReadOnlyList<T> Table<T>(string path) where T : class =>
        Cached(path, static (content, path) => new CsvFile(content, path).ToRows<T>());

    internal Sprite? SpriteGroup(string key, string group) => Picture(key).Group(group);

    private PictureFile Picture(string key) => Cached(key, static (content, key) => new PictureFile(content, key));
}
