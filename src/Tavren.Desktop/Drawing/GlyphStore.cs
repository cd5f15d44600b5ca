using System.Diagnostics;
using SkiaSharp;

namespace Tavren.Desktop.Drawing;

/// <summary>
/// White glyphs and their outlines in the atlas, each drawn on first use at the next size up from the one shown.
/// </summary>
internal sealed class GlyphStore(Atlas atlas)
{
    /// <summary>In font sizes.</summary>
    private const float OutlineWidth = 0.085f;
    private const float Oversampling = 1.15f;
    private const uint SmallestSize = 32;
    private const uint LargestSize = 256;

    /// <summary>A screen full of new Chinese characters takes a frame or two more to fill in, in place of stalling one.</summary>
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(8);

    private readonly Dictionary<(Face Face, ushort Id, bool IsOutline, uint Size), Region?> regions = [];
    private TimeSpan spent;

    /// <summary>This frame may have left glyphs for the next.</summary>
    public bool IsBusy => spent > FrameBudget;

    public void BeginFrame() => spent = default;

    public void Forget() => regions.Clear();

    /// <summary>Its ink is in font sizes from the pen on the baseline. Null for a glyph with nothing to draw.</summary>
    public Region? Find(Glyph glyph, bool isOutline, float pixelSize)
    {
        var size = Math.Clamp(BitOperations.RoundUpToPowerOf2((uint)(pixelSize * Oversampling)), SmallestSize, LargestSize);
        var key = (glyph.Face, glyph.Id, isOutline, Size: size);
        if (regions.TryGetValue(key, out var region))
            return region;
        if (IsBusy)
            return regions.GetValueOrDefault(key with { Size = size / 2 });

        var start = Stopwatch.GetTimestamp();
        regions[key] = region = Rasterise(glyph, isOutline, size) is { } raster ? atlas.Add(raster) : null;
        spent += Stopwatch.GetElapsedTime(start);
        return region;
    }

    private static Raster? Rasterise(Glyph glyph, bool isOutline, float size)
    {
        using var path = glyph.Face.Outline(glyph.Id);
        if (path is null or { IsEmpty: true })
            return null;

        path.Transform(SKMatrix.CreateScale(size / Face.Em, size / Face.Em));
        var stroke = (glyph.Face.ExtraWeight + (isOutline ? 2 * OutlineWidth : 0)) * size;
        var reach = (stroke / 2) + Raster.Padding;
        var room = SKRectI.Round(SKRect.Inflate(path.Bounds, reach, reach));
        var bounds = new Box(room.Left / size, -room.Bottom / size, room.Right / size, -room.Top / size);
        return Raster.Draw(new Vector2(room.Width, room.Height), bounds, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-room.Left, -room.Top);
            canvas.DrawPath(path, paint);
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, stroke, SKStrokeJoin.Round);
            if (stroke > 0)
                canvas.DrawPath(path, paint);
        });
    }
}
