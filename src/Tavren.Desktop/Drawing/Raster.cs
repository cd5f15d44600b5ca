using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tavren.Desktop.Drawing;

/// <summary>Pixels made ready for the atlas on any thread: trimmed, padded, premultiplied, and halved for each mipmap.</summary>
internal sealed class Raster : IDisposable
{
    public const int SmallestLevel = 2;

    /// <summary>One pixel of the smallest mipmap. Sizes are multiples of it too, so neighbours in the atlas never mix.</summary>
    public const int Padding = 1 << SmallestLevel;

    /// <summary>Clear pixels kept around the ink, for its edge to fade into.</summary>
    private const int Margin = 2;

    private Raster(SKBitmap whole, Box bounds)
    {
        var ink = FindInk(whole);
        var (low, high) = (new Vector2(ink.Left, whole.Height - ink.Bottom), new Vector2(ink.Right, whole.Height - ink.Top));
        var pixels = new Vector2(whole.Width, whole.Height);
        Ink = new Box(bounds.At(low / pixels), bounds.At(high / pixels));
        InkSize = high - low;
        Levels[0] = Pad(whole, ink);
        for (var level = 1; level < Levels.Length; level++)
        {
            var larger = Levels[level - 1];
            var half = Format(larger.Width / 2, larger.Height / 2);
            Levels[level] = larger.Resize(half, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    public SKBitmap[] Levels { get; } = new SKBitmap[SmallestLevel + 1];

    /// <summary>What is left of the bounds after trimming.</summary>
    public Box Ink { get; }

    /// <summary>In pixels, without the padding.</summary>
    public Vector2 InkSize { get; }

    /// <summary>
    /// Draws on a canvas of so many pixels, which stands for <paramref name="bounds"/> in the caller's own units.
    /// </summary>
    public static Raster Draw(Vector2 pixels, Box bounds, Action<SKCanvas> draw)
    {
        using var whole = new SKBitmap(Format((int)pixels.X, (int)pixels.Y));
        using var canvas = new SKCanvas(whole);
        canvas.Clear();
        draw(canvas);
        return new Raster(whole, bounds);
    }

    public void Dispose() => Array.ForEach(Levels, level => level.Dispose());

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static SKRectI FindInk(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var (first, last) = (row.IndexOfAnyExcept(0u), row.LastIndexOfAnyExcept(0u));
            if (first >= 0)
                (left, top, right, bottom) = (Math.Min(left, first), Math.Min(top, y), Math.Max(right, last + 1), y + 1);
        }

        var ink = bottom == 0 ? default : new SKRectI(left, top, right, bottom);
        return SKRectI.Intersect(SKRectI.Inflate(ink, Margin, Margin), bitmap.Info.Rect);
    }

    /// <summary>The edge pixels run on into the padding, so that tiles laid side by side show no seam.</summary>
    private static SKBitmap Pad(SKBitmap whole, SKRectI ink)
    {
        static int Padded(int length) => ((length + Padding - 1) / Padding * Padding) + (2 * Padding);

        var padded = new SKBitmap(Format(Padded(ink.Width), Padded(ink.Height)));
        var shift = SKMatrix.CreateTranslation(Padding - ink.Left, Padding - ink.Top);
        using var shader = whole.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, shift);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        using var canvas = new SKCanvas(padded);
        canvas.DrawPaint(paint);
        return padded;
    }
}
