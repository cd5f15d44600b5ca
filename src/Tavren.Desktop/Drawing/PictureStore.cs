using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tavren.Desktop.Drawing;

/// <summary>
/// Rasterises all the art in the background, at a detail that suits the window. A picture that is later shown larger gets a
/// sharper copy, also in the background, and makes do with what it has until then.
/// </summary>
public sealed class PictureStore
{
    /// <summary>A picture drawn somewhat smaller than it was rasterised stays crisp between whole pixels.</summary>
    private const float Oversampling = 1.5f;

    /// <summary>How far a picture is stretched before it earns a sharper copy. A springing popup stays below this.</summary>
    private const float Tolerance = 1.2f;

    /// <summary>Only soft glows are shown larger than this, in canvas units a pixel.</summary>
    private const float LargestZoom = 3;

    /// <summary>The first copy and the sharper ones, each with twice the detail of the last.</summary>
    private const int Copies = 4;
    private const int LongestSide = 4000;
    private const int BackdropSide = 1024;
    private const int MostThreads = 7;

    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(4);
    private static readonly TimeSpan LoadingUploadBudget = TimeSpan.FromMilliseconds(30);

    private readonly ContentFolder content;
    private readonly Dictionary<(Sprite Sprite, int Copy), Region?> regions = [];
    private readonly ConcurrentQueue<(Sprite Sprite, int Copy, Raster? Raster, Exception? Fault)> finished = new();
    private readonly List<(Sprite Sprite, int Copy)> extras = [];
    private readonly Task preload;
    private volatile int preloadCount = int.MaxValue;
    private int requests;
    private int arrivals;

    public PictureStore(ContentFolder content, Vector2 windowSize)
    {
        this.content = content;
        CanvasScale = Display.CanvasScaleOf(windowSize);
        preload = Task.Factory.StartNew(Preload, TaskCreationOptions.LongRunning);
    }

    /// <summary>How much of the art is ready to draw, from 0 to 1.</summary>
    public float Progress => MathF.Min(1, (float)arrivals / preloadCount);

    /// <summary>Some picture, or some sharper copy that was asked for, is still to come.</summary>
    public bool IsBusy => arrivals - requests < preloadCount;

    internal float CanvasScale { get; }

    /// <summary>Moves finished pictures to the atlas, no more of them than a frame has time for.</summary>
    internal void Upload(Atlas atlas)
    {
        if (preload.IsFaulted)
            throw preload.Exception;

        var start = Stopwatch.GetTimestamp();
        var budget = Progress < 1 ? LoadingUploadBudget : UploadBudget;
        while (Stopwatch.GetElapsedTime(start) < budget && finished.TryDequeue(out var done))
        {
            if (done.Fault is not null)
                Log.Error($"The picture {done.Sprite}", done.Fault);
            regions[(done.Sprite, done.Copy)] = done.Raster is null ? null : atlas.Add(done.Raster);
            if (++arrivals > preloadCount)
                extras.Add((done.Sprite, done.Copy));
            if (arrivals == preloadCount)
            {
                atlas.Keep();
                Task.Run(Heap.Shrink);
            }
        }
    }

    /// <summary>The best copy at hand for a sprite shown with so many screen pixels for each of its own.</summary>
    internal Region? Find(Sprite sprite, float zoom)
    {
        var copy = CopyFor(sprite, zoom);
        if (!regions.TryGetValue((sprite, copy), out var region) && Progress >= 1)
            Request(sprite, copy);
        while (region is null && --copy >= 0)
            region = regions.GetValueOrDefault((sprite, copy));
        return region;
    }

    /// <summary>Forgets the copies that were made on demand, after the atlas has cleared them away.</summary>
    internal void ForgetExtras()
    {
        extras.ForEach(extra => regions.Remove(extra));
        extras.Clear();
    }

    private int CopyFor(Sprite sprite, float zoom)
    {
        var detail = Detail(sprite, 0) * Tolerance;
        if (zoom <= detail || sprite == Sprite.Solid)
            return 0;

        zoom = MathF.Min(zoom, LargestZoom * Display.CanvasScale);
        return Math.Clamp((int)MathF.Ceiling(MathF.Log2(zoom / detail)), 0, Copies - 1);
    }

    private float Detail(Sprite sprite, int copy)
    {
        // Characters are drawn far larger than the board shows them, and a backdrop is too large to spend more on.
        var side = MathF.Max(sprite.Size.X, sprite.Size.Y);
        var first = sprite.Group is not null || side >= BackdropSide ? CanvasScale : MathF.Min(CanvasScale * Oversampling, 1);
        return MathF.Min(first * (1 << copy), LongestSide / side);
    }

    private void Request(Sprite sprite, int copy)
    {
        regions[(sprite, copy)] = null;
        requests++;
        Task.Run(() => Rasterise(sprite, copy));
    }

    private void Preload()
    {
        static bool IsSeenFirst(string key) => key.StartsWith("Ui/", StringComparison.Ordinal) || key == "Menu/titleSign";

        // Characters are only ever drawn part by part.
        var keys = content.List("art", ".svg")
            .Where(key => !key.StartsWith("Characters/", StringComparison.Ordinal))
            .ToLookup(IsSeenFirst);
        List<Sprite> first = [Sprite.Solid, .. keys[true].Select(content.Sprite)];

        // The loading panel's own pictures get a head start while the rest are listed.
        Task.Run(() => RasteriseAll(first));

        var parts = content.List("skeletons", ".json")
            .Where(name => !name.Contains('/'))
            .SelectMany(name => content.Skeleton(name).Sprites)
            .Distinct();
        List<Sprite> rest = [.. keys[false].Select(content.Sprite).OrderByDescending(sprite => sprite.Size.Y), .. parts];
        preloadCount = first.Count + rest.Count;
        RasteriseAll(rest);
    }

    private void RasteriseAll(List<Sprite> sprites) => Parallel.ForEach(
        Partitioner.Create(sprites, loadBalance: true),
        new ParallelOptions { MaxDegreeOfParallelism = Math.Min(Environment.ProcessorCount, MostThreads) },
        sprite => Rasterise(sprite, 0));

    private void Rasterise(Sprite sprite, int copy)
    {
        try
        {
            finished.Enqueue((sprite, copy, SvgArt.Rasterise(content, sprite, Detail(sprite, copy)), null));
        }
        catch (Exception exception)
        {
            finished.Enqueue((sprite, copy, null, exception));
        }
    }
}
