using Microsoft.Xna.Framework.Graphics;

namespace Tavren.Desktop.Drawing;

/// <summary>The textures that hold every picture and glyph. One page is usually enough, so a frame is one batch.</summary>
internal sealed class Atlas(GraphicsDevice device, float canvasScale) : IDisposable
{
    private const int PageWidth = 4096;
    private const int ColumnWidth = Raster.Padding;

    /// <summary>A picture as large as this is a backdrop: it gets a page of its own, and costs one draw call.</summary>
    private const int LargestShared = 900 * 900;

    /// <summary>Room for all the art at the window's detail, and a third as much again for glyphs and sharper copies.</summary>
    private readonly int firstPageHeight = 512 * Math.Clamp((int)MathF.Round(16 * canvasScale) - 2, 6, 16);

    private readonly List<Texture2D> pages = [];

    /// <summary>How far down each column of the open page is taken. Rasters stack up from the top like bricks.</summary>
    private readonly int[] filled = new int[PageWidth / ColumnWidth];
    private Texture2D? openPage;
    private (Texture2D? OpenPage, int[] Filled, int Pages)? kept;
    private byte[] transfer = [];

    /// <summary>Uploads a raster and disposes of it.</summary>
    public Region Add(Raster raster)
    {
        using var spent = raster;
        var (width, height) = (raster.Levels[0].Width, raster.Levels[0].Height);
        var (page, x, y) = width * height > LargestShared ? (AddPage(width, height), 0, 0) : Reserve(width, height);
        foreach (var (level, bitmap) in raster.Levels.Index())
        {
            if (transfer.Length < bitmap.ByteCount)
                transfer = new byte[bitmap.ByteCount];
            bitmap.GetPixelSpan().CopyTo(transfer);
            page.SetData(level, new(x >> level, y >> level, bitmap.Width, bitmap.Height), transfer, 0, bitmap.ByteCount);
        }

        var lowerLeft = new Vector2(x + Raster.Padding, y + Raster.Padding + raster.InkSize.Y);
        var upperRight = lowerLeft + (raster.InkSize * new Vector2(1, -1));
        var pageSize = new Vector2(page.Width, page.Height);
        return new Region(page, raster.Ink, new Box(lowerLeft / pageSize, upperRight / pageSize));
    }

    /// <summary>What has been added so far stays for good; what comes later may be cleared away.</summary>
    public void Keep() => kept = (openPage, [.. filled], pages.Count);

    /// <summary>Frees all that came after <see cref="Keep"/>, if it has taken more than half of the room left for it.</summary>
    public bool ClearIfCrowded()
    {
        if (kept is not var (page, keptFilled, pageCount) || page is null)
            return false;
        if (openPage == page && filled.Average() < (keptFilled.Average() + page.Height) / 2)
            return false;

        pages[pageCount..].ForEach(later => later.Dispose());
        pages.RemoveRange(pageCount, pages.Count - pageCount);
        keptFilled.CopyTo(filled, 0);
        openPage = page;
        return true;
    }

    public void Dispose() => pages.ForEach(page => page.Dispose());

    private (Texture2D Page, int X, int Y) Reserve(int width, int height)
    {
        var columns = (width + ColumnWidth - 1) / ColumnWidth;
        var (column, top) = HighestRoom(columns);
        if (openPage is null || top + height > openPage.Height)
        {
            Array.Clear(filled);
            var pageHeight = openPage is null ? firstPageHeight : firstPageHeight / 2;
            (openPage, column, top) = (AddPage(PageWidth, Math.Max(pageHeight, height)), 0, 0);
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
