using Microsoft.Xna.Framework.Graphics;

namespace Tavren.Desktop.Drawing;

/// <summary>The textures that hold every picture and glyph. One page is usually enough, so a frame is one batch.</summary>
internal sealed class Atlas(GraphicsDevice device, int pageHeight) : IDisposable
{
    private const int PageWidth = 4096;

    /// <summary>A picture as large as this is a backdrop: it gets a page of its own, and costs one draw call.</summary>
    private const int LargestShared = 900 * 900;

    /// <summary>How much taller than a raster its shelf may be.</summary>
    private const float ShelfSlack = 1.3f;

    private readonly List<Texture2D> pages = [];
    private readonly List<Shelf> shelves = [];
    private Texture2D? openPage;
    private int openTop;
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

    public void Dispose() => pages.ForEach(page => page.Dispose());

    private (Texture2D Page, int X, int Y) Reserve(int width, int height)
    {
        var shelf = shelves.Where(each => each.Height >= height && each.Height <= height * ShelfSlack && each.Used + width <= PageWidth)
            .MinBy(each => each.Height) ?? AddShelf(height);
        shelf.Used += width;
        return (shelf.Page, shelf.Used - width, shelf.Top);
    }

    private Shelf AddShelf(int height)
    {
        if (openPage is null || openTop + height > pageHeight)
            (openPage, openTop) = (AddPage(PageWidth, pageHeight), 0);
        shelves.Add(new Shelf(openPage, openTop, height));
        openTop += height;
        return shelves[^1];
    }

    private Texture2D AddPage(int width, int height)
    {
        pages.Add(new Texture2D(device, width, height, mipmap: true, SurfaceFormat.Color));
        return pages[^1];
    }

    private sealed record Shelf(Texture2D Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
