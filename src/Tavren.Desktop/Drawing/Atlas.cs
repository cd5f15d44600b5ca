using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Tavren.Desktop.Drawing;

/// <summary>The textures that hold every picture and glyph. One page is usually enough, so a frame is one batch.</summary>
internal sealed class Atlas(GraphicsDevice device, float canvasScale) : IDisposable
{
    private const int PageWidth = 4096;
    private const int ColumnWidth = Raster.Padding;
    private const int TransferBytes = 512 * 1024;
    private const int PageHeightStep = 512;
    private const int LowestFirstPage = 3072;
    private const int HighestFirstPage = 8192;

    /// <summary>Making a page can take longer than a frame may, so the second is low, and each after it twice the last.</summary>
    private const int SecondPageHeight = 256;

    /// <summary>A picture larger than this is a backdrop: it gets a page of its own, and costs one draw call.</summary>
    private const int LargestShared = 900 * 900;

    /// <summary>The same for what comes after <see cref="Keep"/>, which would use up the room meant for glyphs.</summary>
    private const int LargestSharedExtra = 500 * 500;

    private readonly int firstPageHeight = FirstPageHeight(canvasScale);
    private readonly List<Texture2D> pages = [];

    /// <summary>How far down each column of the open page is taken. Rasters stack up from the top like bricks.</summary>
    private readonly int[] filled = new int[PageWidth / ColumnWidth];
    private readonly byte[] transfer = new byte[TransferBytes];
    private Texture2D? openPage;
    private (Texture2D? OpenPage, int[] Filled, int Pages)? kept;
    private int nextPageHeight = FirstPageHeight(canvasScale);

    /// <summary>Uploads a raster and disposes of it.</summary>
    public Region Add(Raster raster)
    {
        using var spent = raster;
        var (width, height) = (raster.Levels[0].Width, raster.Levels[0].Height);
        var isLarge = width * height > (kept is null ? LargestShared : LargestSharedExtra);
        var (page, x, y) = isLarge ? (AddPage(width, height), 0, 0) : Reserve(width, height);
        foreach (var (level, bitmap) in raster.Levels.Index())
            Upload(bitmap, page, level, x >> level, y >> level);

        var lowerLeft = new Vector2(x + Raster.Padding, y + Raster.Padding + raster.InkSize.Y);
        var upperRight = lowerLeft + (raster.InkSize * new Vector2(1, -1));
        var pageSize = new Vector2(page.Width, page.Height);
        return new Region(page, raster.Ink, new Box(lowerLeft / pageSize, upperRight / pageSize));
    }

    /// <summary>What has been added so far stays for good; what comes later may be cleared away.</summary>
    public void Keep() => kept = (openPage, [.. filled], pages.Count);

    /// <summary>Frees all that came after <see cref="Keep"/>, if it has taken more than a third of the room left.</summary>
    public bool ClearIfCrowded()
    {
        if (kept is not var (page, keptFilled, pageCount) || page is null)
            return false;
        if (openPage == page && filled.Average() < double.Lerp(keptFilled.Average(), page.Height, 1.0 / 3))
            return false;

        pages[pageCount..].ForEach(later => later.Dispose());
        pages.RemoveRange(pageCount, pages.Count - pageCount);
        keptFilled.CopyTo(filled, 0);
        (openPage, nextPageHeight) = (page, SecondPageHeight);
        return true;
    }

    public void Dispose() => pages.ForEach(page => page.Dispose());

    /// <summary>Room for all the art at the window's detail, and a third as much again for glyphs and sharper copies.</summary>
    private static int FirstPageHeight(float canvasScale)
    {
        var steps = (int)MathF.Round(canvasScale * HighestFirstPage / PageHeightStep) - 2;
        return Math.Clamp(steps * PageHeightStep, LowestFirstPage, HighestFirstPage);
    }

    /// <summary>A strip at a time: a texture takes its pixels only from an array, and a backdrop's would be huge.</summary>
    private void Upload(SKBitmap bitmap, Texture2D page, int level, int x, int y)
    {
        var stripHeight = TransferBytes / bitmap.RowBytes;
        for (var top = 0; top < bitmap.Height; top += stripHeight)
        {
            var rows = Math.Min(stripHeight, bitmap.Height - top);
            var strip = bitmap.GetPixelSpan().Slice(top * bitmap.RowBytes, rows * bitmap.RowBytes);
            strip.CopyTo(transfer);
            page.SetData(level, new(x, y + top, bitmap.Width, rows), transfer, 0, strip.Length);
        }
    }

    private (Texture2D Page, int X, int Y) Reserve(int width, int height)
    {
        var columns = (width + ColumnWidth - 1) / ColumnWidth;
        var (column, top) = HighestRoom(columns);
        if (openPage is null || top + height > openPage.Height)
        {
            Array.Clear(filled);
            var pageHeight = Math.Max(nextPageHeight, height);
            nextPageHeight = openPage is null ? SecondPageHeight : Math.Min(2 * nextPageHeight, firstPageHeight);
            (openPage, column, top) = (AddPage(PageWidth, pageHeight), 0, 0);
        }

        filled.AsSpan(column, columns).Fill(top + height);
        return (openPage, column * ColumnWidth, top);
    }

    private (int Column, int Top) HighestRoom(int columns)
    {
        var best = (Column: 0, Top: int.MaxValue);
        for (var column = 0; column + columns <= filled.Length; column++)
        {
            var top = 0;
            for (var i = 0; i < columns && top < best.Top; i++)
                top = Math.Max(top, filled[column + i]);
            if (top < best.Top)
                best = (column, top);
        }

        return best;
    }

    private Texture2D AddPage(int width, int height)
    {
        pages.Add(new Texture2D(device, width, height, mipmap: true, SurfaceFormat.Color));
        return pages[^1];
    }
}
